using Tarnhold.App.Loading;

namespace Tarnhold.App.Covers;

/// <summary>The cover of every scene change after the start-up: fades in, runs the steps and fades out.</summary>
public sealed class SplashScreen : LoadingCover
{
    /// <summary>Whole fades in a second of game time.</summary>
    [Serialized] private float _speed;

    /// <summary>Shown on the cover when a step has failed. Without one, the cover lifts.</summary>
    [Serialized] private SceneObject? _failureNotice;

    public override void Init()
    {
        if (_speed <= 0)
            throw new InvalidOperationException($"{this} needs a speed above 0, or its fades would never end.");

        base.Init();
        _failureNotice?.SetActive(false);
    }

    protected override IEnumerator<Wait> Present(ILevelLoadAsyncOperation[] steps)
    {
        _failureNotice?.SetActive(false);
        yield return Wait.For(Fade(show: true));
        yield return Wait.For(OperationExecutor.Execute(steps));
        yield return Wait.For(Fade(show: false));
    }

    protected override IEnumerator<Wait> PresentFailure()
    {
        if (_failureNotice.Exists())
            _failureNotice.SetActive(true);
        else
            yield return Wait.For(Fade(show: false));
    }

    private IEnumerator<Wait> Fade(bool show)
    {
        CanvasGroup.Interactable = show;
        CanvasGroup.BlocksPointer = show;
        for (var progress = 0f; progress < 1;)
        {
            progress = Scalar.Clamp01(progress + Time.Delta * _speed);
            CanvasGroup.Alpha = show ? progress : 1 - progress;
            yield return Wait.NextFrame;
        }
    }
}
