/*
 * Plays showing and hiding through the router, which receives two callbacks. The first sets the
 * animator's trigger, and the second is the base class's completion. On a hide the object
 * therefore goes inactive only once the router reports the end.
 */
using Tarnhold.Engine.Animation;

namespace Tarnhold.UI.Roots;

/// <summary>Shows and hides by two triggers of an animator; a router tells it when the animation is over.</summary>
public sealed class AnimatorRoot : RootProvider
{
    [Serialized] private Animator? _animator;
    [Serialized] private IActionLifetimeRouter? _actionRouter;
    [Serialized] private SceneObject? _subRoot;

    // Content names the triggers; the animator hashes them.
    [Serialized] private string _showTriggerHash = "Show";
    [Serialized] private string _hideTriggerHash = "Hide";

    public override bool IsActive => Root.ActiveInHierarchy;

    public override SceneObject Root => _subRoot ?? Bound(_animator).SceneObject;

    public override void Reset(SceneObject parent)
    {
        // With either reference missing, both are looked up again, so one that was already set is
        // replaced too.
        if (IsValid())
            return;

        _animator = parent.GetComponentInChildren<Animator>(includeInactive: true);
        _actionRouter = parent.GetComponentInChildren<IActionLifetimeRouter>(includeInactive: true);
    }

    public override bool IsValid() => _animator.Exists() && _actionRouter is not null;

    protected override void ShowOverride(Action onComplete)
    {
        // A finished hide leaves the object inactive, so it is switched on before its trigger is
        // set.
        Root.SetActive(true);
        Play(_showTriggerHash, onComplete);
    }

    protected override void HideOverride(Action onComplete) => Play(_hideTriggerHash, onComplete);

    private void Play(string trigger, Action onComplete) =>
        Bound(_actionRouter).Init(() => Bound(_animator).SetTrigger(trigger), onComplete);
}
