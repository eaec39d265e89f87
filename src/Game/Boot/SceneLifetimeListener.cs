namespace Tarnhold.Game.Boot;

/// <summary>Lets content act when a scene starts and when it goes.</summary>
public sealed class SceneLifetimeListener : Component
{
    [Serialized] private CallbackList _onStart = new();
    [Serialized] private CallbackList _onDestroy = new();

    protected override void WhenStarted() => _onStart.Invoke();

    protected override void WhenDestroyed() => _onDestroy.Invoke();
}
