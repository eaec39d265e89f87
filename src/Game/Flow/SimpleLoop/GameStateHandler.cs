using Tarnhold.Events.Hub;

namespace Tarnhold.Game.Flow.SimpleLoop;

/// <summary>Knows whether the simple game loop is playing a level, and whether that is paused.</summary>
public sealed class GameStateHandler : Component
{
    private readonly EventDisposal _dispose = new();

    public event Action? Started;

    public event Action? Ended;

    public bool IsStarted { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>A toggle: the argument does not decide the new value.</summary>
    public void SetPause(bool isActive) => IsPaused = !IsPaused;

    protected override void WhenCreated()
    {
        EventManager.Add(GameStatesEM.StartGame, Start).AddTo(_dispose);
        EventManager.Add(GameStatesEM.EndGame, End).AddTo(_dispose);
    }

    protected override void WhenDestroyed() => _dispose.Dispose();

    private void Start()
    {
        IsStarted = true;
        Started?.Invoke();
    }

    private void End()
    {
        IsStarted = false;
        Ended?.Invoke();
    }
}
