namespace Tarnhold.Foundation.Pools;

/// <summary>Components by their class and their object's id. The first one stored under an id stays.</summary>
public static class ComponentStorage
{
    public static int GetId(this SceneObject sceneObject) => sceneObject.Id;

    public static void Add<T>(T element) where T : Component =>
        ComponentSaver<T>.Components.Value.TryAdd(element.SceneObject.Id, element);

    public static T? GetElement<T>(Component component) where T : Component => GetElement<T>(component.SceneObject);

    public static T? GetElement<T>(SceneObject sceneObject) where T : Component => GetElement<T>(sceneObject.Id);

    public static T? GetElement<T>(int id) where T : Component =>
        ComponentSaver<T>.Components.Value.GetValueOrDefault(id);

    public static void Remove<T>(T element) where T : Component => Remove<T>(element.SceneObject);

    public static void Remove<T>(Component component) where T : Component => Remove<T>(component.SceneObject);

    public static void Remove<T>(SceneObject sceneObject) where T : Component => Remove<T>(sceneObject.Id);

    public static void Remove<T>(int id) where T : Component => ComponentSaver<T>.Components.Value.Remove(id);

    private static class ComponentSaver<T>
    {
        public static readonly RunLocal<Dictionary<int, T>> Components = new(() => []);
    }
}
