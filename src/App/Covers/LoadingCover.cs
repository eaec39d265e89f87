using Tarnhold.App.Loading;
using Tarnhold.Engine.Interface;

namespace Tarnhold.App.Covers;

/// <summary>A screen of the boot scene that hides the game while loading steps run.</summary>
public abstract class LoadingCover : Component
{
    private int _runs;

    /// <summary>Whether a run is under way.</summary>
    public bool IsRunning => _runs > 0;

    [Serialized] protected CanvasGroup CanvasGroup { get; private set; } = null!;

    protected OperationExecutor OperationExecutor { get; } = new();

    /// <summary>Hides the screen.</summary>
    public virtual void Init()
    {
        CanvasGroup.Alpha = 0;
        CanvasGroup.Interactable = false;
        CanvasGroup.BlocksPointer = false;
    }

    /// <summary>Starts a run and returns. The steps' own events tell of their completion.</summary>
    public void Execute(params ILevelLoadAsyncOperation[] steps) => Execute(steps, failed: null);

    /// <summary>As the plain form; <paramref name="failed"/> is called if a step throws, which ends the run.</summary>
    public void Execute(ILevelLoadAsyncOperation[] steps, Action? failed) => StartRoutine(Supervise(steps, failed));

    protected abstract IEnumerator<Wait> Present(ILevelLoadAsyncOperation[] steps);

    /// <summary>Must not leave the player in front of a cover that says nothing.</summary>
    protected abstract IEnumerator<Wait> PresentFailure();

    // The engine logs a failure and ends the whole routine in which it happened, so the run gets one of its own.
    private IEnumerator<Wait> Supervise(ILevelLoadAsyncOperation[] steps, Action? failed)
    {
        var succeeded = false;
        _runs++;
        Application.LoadBegan();
        yield return Wait.For(StartRoutine(Attempt()));
        _runs--;
        Application.LoadEnded();
        if (succeeded)
            yield break;

        StartRoutine(PresentFailure());
        failed?.Invoke();

        IEnumerator<Wait> Attempt()
        {
            yield return Wait.For(Present(steps));
            succeeded = true;
        }
    }
}
