namespace Tarnhold.Foundation.Extensions;

/// <summary>Choosing among components.</summary>
public static class ComponentExtensions
{
    /// <summary>The first whose object is active in the hierarchy, if any.</summary>
    public static T? GetSingleActive<T>(this IEnumerable<T> components) where T : Component =>
        components.FirstOrDefault(component => component.SceneObject.ActiveInHierarchy);
}
