using System.Diagnostics.CodeAnalysis;

namespace Tarnhold.Engine.Scenes;

// Finding components by class or interface. Searches go parent before children, children in order. The object's own
// components always count; a child counts when its own switch is on, so a template can be searched like a copy of it.
public sealed partial class SceneObject
{
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class =>
        (component = GetComponent<T>()) is not null;

    /// <summary>For a component whose absence is a mistake in content.</summary>
    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Adds the matches to <paramref name="results"/>, or to a new list, and returns that.</summary>
    public List<T> GetComponents<T>(List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (var component in _components)
        {
            if (component is T match)
                results.Add(match);
        }

        return results;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;

        foreach (var child in Transform.ChildSpan)
        {
            var below = child.SceneObject;
            if ((includeInactive || below.ActiveSelf) && below.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <inheritdoc cref="GetComponents"/>
    public List<T> GetComponentsInChildren<T>(List<T>? results = null, bool includeInactive = false) where T : class
    {
        results = GetComponents(results);
        foreach (var child in Transform.ChildSpan)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.SceneObject.GetComponentsInChildren(results, includeInactive);
        }

        return results;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetComponentInParent<T>() where T : class =>
        GetComponent<T>() ?? Transform.Parent?.SceneObject.GetComponentInParent<T>();
}
