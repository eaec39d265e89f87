/*
 * Tweens the group's alpha between the two ends of a range, with the object switched on before it
 * fades in. The base class switches it off once a fade out completes. The latest tween is kept so
 * that the next request can stop it.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Tweens;

namespace Tarnhold.UI.Roots;

/// <summary>Fades a group in and out. In the middle of a fade it counts as not shown.</summary>
public sealed class CanvasGroupRoot : UIRootProvider
{
    [Serialized] private CanvasGroup? _canvasGroup;
    [Serialized] private Vector2 _minMaxValues = new(0, 1);
    [Serialized] private float _animationDuration = 0.2f;

    private Tween? _fade;

    /// <summary>
    /// With the default range, an alpha of 0.5 gives false, so TryShow starts a new fade and
    /// TryHide does nothing.
    /// </summary>
    public override bool IsActive => Root.ActiveSelf && Scalar.Approximately(Group.Alpha, ShownAlpha);

    public override SceneObject Root => Group.SceneObject;

    private CanvasGroup Group => Bound(_canvasGroup);

    private float HiddenAlpha => _minMaxValues.X;

    private float ShownAlpha => _minMaxValues.Y;

    public override void Reset(SceneObject parent)
    {
        if (!IsValid())
            _canvasGroup = parent.GetComponentInChildren<CanvasGroup>();
    }

    public override bool IsValid() => _canvasGroup.Exists();

    protected override void ShowOverride(Action onComplete)
    {
        Group.Alpha = HiddenAlpha;
        Root.SetActive(true);
        FadeTo(ShownAlpha, onComplete);
    }

    protected override void HideOverride(Action onComplete) => FadeTo(HiddenAlpha, onComplete);

    protected override void OnEnabled(Action? onComplete)
    {
        // ShowInstantly runs no fade, so the shown alpha has to be set here.
        Group.Alpha = ShownAlpha;
        base.OnEnabled(onComplete);
    }

    protected override void OnDisabled(Action? onComplete)
    {
        Group.Alpha = HiddenAlpha;
        base.OnDisabled(onComplete);
    }

    /// <summary>
    /// A fade out left running would later switch off a root that has been shown again.
    /// </summary>
    protected override void Cancel() => _fade?.Kill();

    private void FadeTo(float alpha, Action onComplete) =>
        _fade = Group.TweenAlpha(alpha, _animationDuration).SetUnscaled().OnComplete(onComplete);
}
