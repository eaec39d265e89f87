namespace Tarnhold.Foundation.Singletons;

/// <summary>A plain object of which each run makes one, at its first use.</summary>
[Singleton]
public class Singleton<T> where T : class, new()
{
    private static readonly RunLocal<T> _instance = new(() => new T());

    public static T Instance => _instance.Value;
}
