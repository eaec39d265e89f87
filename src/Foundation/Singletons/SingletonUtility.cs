namespace Tarnhold.Foundation.Singletons;

/// <summary>The persistent root of the kept-alive singletons, and a table of one plain object for each class.</summary>
public static class SingletonUtility
{
    public const string RootSingletonName = "Singletons";

    private static readonly RunLocal<SceneObject?> _singletonRoot = new();
    private static readonly RunLocal<Dictionary<Type, object?>> Instances = new(() => []);

    public static Transform GetSingletonContainer()
    {
        var root = _singletonRoot.Value;
        if (!root.Exists())
        {
            _singletonRoot.Value = root = SceneManager.Find(RootSingletonName) ?? new SceneObject(RootSingletonName);
            root.KeepAcrossScenes();
        }

        return root.Transform;
    }

    public static Transform GetOrCreateSingletonChildObject(string childName)
    {
        var root = GetSingletonContainer();
        return root.Children.FirstOrDefault(child => child.Name == childName)
            ?? new SceneObject(childName, root).Transform;
    }

    public static T GetInstance<T>(Func<T> creator) where T : class?
    {
        var instances = Instances.Value;
        lock (instances)
        {
            if (!instances.TryGetValue(typeof(T), out var instance))
                instances.Add(typeof(T), instance = creator());
            return (T)instance!;
        }
    }
}
