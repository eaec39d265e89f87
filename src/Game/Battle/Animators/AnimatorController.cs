using Tarnhold.Engine.Animation;

namespace Tarnhold.Game.Battle.Animators;

/// <summary>The moments that a unit's clips announce.</summary>
public enum AnimEvent
{
    Attack,
    SwitchWeaponState,
}

/// <summary>What to do at one such moment.</summary>
public readonly record struct AnimActionCallbackData(AnimEvent AnimEvent, Action? Callback);

/// <summary>Stands beside an animator, hands its clips' events to one callback, and waits for its states.</summary>
public class AnimatorController : Component
{
    /// <summary>Stays armed until another takes its place.</summary>
    public AnimActionCallbackData EventCallback { get; set; }

    // Found at first use: an owner may be set up before this object has ever been active.
    public Animator Animator => field ??= SceneObject.RequireComponent<Animator>();

    /// <summary>Called by the clips.</summary>
    public void EventInvoked(AnimEvent eventName)
    {
        if (eventName == EventCallback.AnimEvent)
            EventCallback.Callback?.Invoke();
    }

    /// <summary>Ends once the state has been entered and the layer has played through; never, if it is not.</summary>
    public IEnumerator<Wait> WaitAnim(int animHash, int layer)
    {
        do
            yield return Wait.NextFrame;
        while (!IsInFirstPass(animHash, layer));

        float progress;
        do
        {
            progress = Animator.GetCurrentState(layer).NormalizedTime;
            yield return Wait.NextFrame;
        }
        while (progress < 1);
    }

    public IEnumerator<Wait> PlayAndWait(int animHash, AnimActionCallbackData eventCallbacks) =>
        PlayAndWait(animHash, 0, 0, eventCallbacks);

    public IEnumerator<Wait> PlayAndWait(
        int animHash, int layer, float normalizedTime, AnimActionCallbackData eventCallbacks)
    {
        Animator.Play(animHash, layer, normalizedTime);
        EventCallback = eventCallbacks;
        yield return Wait.For(WaitAnim(animHash, layer));
    }

    public string GetCurrentClipName() => Animator.GetCurrentState().ClipName;

    private bool IsInFirstPass(int animHash, int layer) =>
        Animator.GetCurrentState(layer) is { NormalizedTime: <= 1 } state && state.ShortNameHash == animHash;
}
