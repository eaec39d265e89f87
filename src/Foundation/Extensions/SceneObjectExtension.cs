namespace Tarnhold.Foundation.Extensions;

/// <summary>Shorthands for an object's layer, tag and components.</summary>
public static class SceneObjectExtension
{
    /// <summary>Moves all that lies under the object too.</summary>
    public static void MoveToLayer(this SceneObject obj, int layer)
    {
        obj.Layer = layer;
        foreach (var child in obj.Transform.ChildSpan)
            child.SceneObject.MoveToLayer(layer);
    }

    public static bool IsInLayerMask(this SceneObject obj, LayerMask mask) => mask.Contains(obj.Layer);

    public static void MoveToTag(this SceneObject obj, string tag, bool needChildren)
    {
        obj.Tag = tag;
        if (!needChildren)
            return;

        foreach (var child in obj.Transform.ChildSpan)
            child.SceneObject.MoveToTag(tag, needChildren);
    }

    public static T GetOrAddComponent<T>(this SceneObject obj) where T : Component, new() =>
        obj.GetComponent<T>() ?? obj.AddComponent<T>();

    public static T GetInChildrenOrAddComponent<T>(this SceneObject obj) where T : Component, new() =>
        obj.GetComponentInChildren<T>() ?? obj.AddComponent<T>();

    public static bool HasComponent<T>(this SceneObject obj) where T : class => obj.GetComponent<T>() is not null;

    /// <summary>The names from the root down to the object, each followed by an arrow.</summary>
    public static string GetParentNameHierarchy(this SceneObject obj) =>
        $"{obj.Transform.Parent?.SceneObject.GetParentNameHierarchy()}{obj.Name}->";
}
