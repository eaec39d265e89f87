namespace Tarnhold.Events.Actions;

/// <summary>Calls what code has handed it.</summary>
public sealed class CallbackAction : ActionBase
{
    private Action? _callback;

    public void Init(Action callback) => _callback = callback;

    public override void Fire() => _callback?.Invoke();
}

/// <summary>Invokes a callback list.</summary>
public sealed class SendEngineEventAction : ActionBase
{
    [Serialized] private CallbackList _onFire = new();

    public override void Fire() => _onFire.Invoke();
}

/// <summary>Writes a line to the log, to show that some wiring works.</summary>
public sealed class DebugAction : ActionBase
{
    public override void Fire() => Log.Info($"Action is firing on {SceneObject}");
}
