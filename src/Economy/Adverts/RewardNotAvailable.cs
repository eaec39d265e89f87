using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Tweens;

namespace Tarnhold.Economy.Adverts;

/// <summary>
/// The notice that fades in when there is no advert to show. Only its group is switched off between notices, so that
/// should be on a child.
/// </summary>
public sealed class RewardNotAvailable : Component
{
    [Serialized] private CanvasGroup _canvasGroup = null!;
    [Serialized] private float _fadeInDuration;
    [Serialized] private float _fadeOutDuration;
    [Serialized] private float _duration;

    private bool _isShowing;

    public void Show()
    {
        if (_isShowing)
            return;

        _isShowing = true;
        _canvasGroup.SceneObject.SetActive(true);
        _canvasGroup.TweenAlpha(1, _fadeInDuration).SetUnscaled().OnComplete(Appeared);
    }

    public void Appeared() => new Sequence(this).AppendInterval(_duration).SetUnscaled().OnComplete(Disappear);

    public void Disappear() => _canvasGroup.TweenAlpha(0, _fadeOutDuration).SetUnscaled().OnComplete(Hide);

    public void Hide()
    {
        _canvasGroup.SceneObject.SetActive(false);
        _isShowing = false;
    }

    protected override void WhenStarted() => AdsManager.RewardNotAvailable += Show;

    protected override void WhenDestroyed() => AdsManager.RewardNotAvailable -= Show;
}
