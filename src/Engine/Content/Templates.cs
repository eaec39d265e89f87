using Tarnhold.Engine.Content.Reading;

namespace Tarnhold.Engine.Content;

/// <summary>
/// Copies a template, or any object, with its children. References that pointed inside the original point inside the
/// copy; all others are shared. The copy is in its place before its first hook runs.
/// </summary>
public static class Templates
{
    /// <param name="original">What to copy.</param>
    /// <param name="parent">The copy's parent; without one it is a root of the active scene.</param>
    /// <param name="keepWorldPlacement">Takes over the original's world placement instead of its local one.</param>
    public static SceneObject Instantiate(
        this SceneObject original, Transform? parent = null, bool keepWorldPlacement = false) =>
        Spawn(original, original, parent, keepWorldPlacement ? PlaceLike(original.Transform) : null);

    public static SceneObject Instantiate(
        this SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Spawn(original, original, parent, copy => copy.SetPositionAndRotation(position, rotation));

    /// <summary>Copies the component's whole object, and returns the copy of the component.</summary>
    public static T Instantiate<T>(this T original, Transform? parent = null, bool keepWorldPlacement = false)
        where T : Component =>
        Spawn(original.SceneObject, original, parent, keepWorldPlacement ? PlaceLike(original.Transform) : null);

    /// <inheritdoc cref="Instantiate{T}(T, Transform, bool)"/>
    public static T Instantiate<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component =>
        Spawn(original.SceneObject, original, parent, copy => copy.SetPositionAndRotation(position, rotation));

    /// <summary>
    /// A new asset with the same serialized fields, which may be changed without touching the shared one.
    /// </summary>
    public static T Copy<T>(this T original) where T : Asset
    {
        var copy = (T)Copier.CopyAsset(original);
        copy.FinishLoading();
        return copy;
    }

    private static Action<Transform> PlaceLike(Transform original) => copy =>
    {
        copy.SetPositionAndRotation(original.Position, original.Rotation);
        copy.WorldScale = original.WorldScale;
    };

    private static T Spawn<T>(SceneObject root, T wanted, Transform? parent, Action<Transform>? place)
        where T : EngineObject
    {
        ObjectDisposedException.ThrowIf(wanted.IsDestroyed, wanted);
        var copies = Copier.CopyTree(root);
        var copy = (SceneObject)copies[root];
        copy.Place(parent);
        place?.Invoke(copy.Transform);
        Lifecycle.SyncActive(copy);
        return (T)copies[wanted];
    }
}
