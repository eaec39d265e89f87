using System.Globalization;
using Tarnhold.App.Loading;
using Tarnhold.Engine.Interface;

namespace Tarnhold.App.Covers;

/// <summary>The screen of the start-up: a bar and a percentage that count the finished steps.</summary>
public sealed class LoadingScreen : LoadingCover
{
    [Serialized] private Slider _slider = null!;
    [Serialized] private Label _sliderText = null!;
    [Serialized] private string _sliderTextFormat = "Loading {0}%...";
    [Serialized] private string _failureText = "Loading failed. See game.log for the cause.";

    protected override IEnumerator<Wait> Present(ILevelLoadAsyncOperation[] steps)
    {
        CanvasGroup.Alpha = 1;
        CanvasGroup.BlocksPointer = true;
        Show(0);
        for (var i = 0; i < steps.Length; i++)
        {
            yield return Wait.For(OperationExecutor.Execute(steps[i]));
            Show((i + 1f) / steps.Length);
        }

        CanvasGroup.Alpha = 0;
        CanvasGroup.BlocksPointer = false;
        Log.Info("Ready to play.");
    }

    // The screen stays up: there is no game behind it yet.
    protected override IEnumerator<Wait> PresentFailure()
    {
        _sliderText.Text = _failureText;
        yield break;
    }

    private void Show(float value)
    {
        _slider.Value = value;
        _sliderText.Text = string.Format(CultureInfo.InvariantCulture, _sliderTextFormat, (int)(value * 100));
    }
}
