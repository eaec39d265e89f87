using System.Diagnostics.CodeAnalysis;
using System.Threading;
using Tarnhold.Foundation.Singletons;

namespace Tarnhold.Persistence.Saving;

/// <summary>A record with one instance, which is loaded from under the name of its class.</summary>
[Singleton]
public abstract class SerializableSingleton<T> where T : class
{
    private static readonly RunLocal<T?> _internalInstance = new();
    private static readonly RunLocal<Action<T>?> Handlers = new();
    private static readonly Lock HandlersLock = new();

    public static event Action<T> Registered
    {
        add
        {
            lock (HandlersLock)
                Handlers.Value += value;
        }
        remove
        {
            lock (HandlersLock)
                Handlers.Value -= value;
        }
    }

    /// <summary>Null for as long as none is registered or stored.</summary>
    public static T? Instance => _internalInstance.Value ??= SaveManager.Load<T?>(ClassName, null);

    protected static string ClassName => typeof(T).Name;

    public void RegisterInternal(T instance)
    {
        _internalInstance.Value = instance;
        Save(instance);
    }

    public void InvokeRegistrationCallback(T instance) => Handlers.Value?.Invoke(instance);

    /// <summary>Makes a new instance, unless one is stored.</summary>
    protected static bool TryCreate([NotNullWhen(true)] out T? instance)
    {
        instance = SaveManager.HasKey(ClassName) ? null : (T?)Activator.CreateInstance(typeof(T), nonPublic: true);
        return instance is not null;
    }

    /// <summary>Called at registration. The base writes nothing.</summary>
    protected virtual void Save(T instance)
    {
    }
}
