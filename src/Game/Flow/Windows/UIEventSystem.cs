using Tarnhold.Events.Hub;

namespace Tarnhold.Game.Flow.Windows;

/// <summary>Interface events, named by a type and a key so that two kinds of view may use the same key.</summary>
public static class UIEventSystem
{
    public static DisposeContainer AddEvent<T>(Key key, Action<object?> handler) =>
        DynamicEventManager.Add(NameOf<T>(key), handler);

    public static DisposeContainer AddEvent<T>(Key key, Action<object?[]> handler) =>
        DynamicEventManager.Add(NameOf<T>(key), handler);

    public static void RemoveEvent<T>(Key key, Action<object?> handler) =>
        DynamicEventManager.Remove(NameOf<T>(key), handler);

    public static void RemoveEvent<T>(Key key, Action<object?[]> handler) =>
        DynamicEventManager.Remove(NameOf<T>(key), handler);

    public static void InvokeEvent<T>(Key key, object? value) => DynamicEventManager.Invoke(NameOf<T>(key), value);

    public static void InvokeEvent<T>(Key key, object?[] value) =>
        DynamicEventManager.InvokeArray(NameOf<T>(key), value);

    private static string NameOf<T>(Key key) => $"UIVM_SWITCHER_{typeof(T).FullName}_{key.Text}";

    /// <summary>A text, or a member of an enumeration, which stands for its name.</summary>
    public readonly record struct Key(string Text)
    {
        public static implicit operator Key(string text) => new(text);

        public static implicit operator Key(Enum member) => new(member.ToString());
    }
}

/// <summary>The home of the enumerations that serve as keys of the <see cref="UIEventSystem"/>.</summary>
public sealed class UIEnums;
