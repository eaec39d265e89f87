/*
 * Each frame runs a countdown that a held pointer keeps restarting; once it ends, the hand is
 * switched on if other code has allowed it through CanShowHand.
 */
using Tarnhold.Engine.Input;
using Tarnhold.Foundation.Timers;

namespace Tarnhold.Tutorial.Pointers;

/// <summary>A hand that appears after a while without a touch, and goes at the next press.</summary>
public sealed class TutorialInfinityHand : Component
{
    [Serialized] private float _inactiveTime;
    [Serialized] private SceneObject _infiniteHand = null!;

    private Timer _timer = new(0);

    public bool CanShow { get; private set; }

    public void ShowHand() => _infiniteHand.SetActive(true);

    public void HideHand() => _infiniteHand.SetActive(false);

    /// <summary>
    /// Gates later showings only: a hand already on screen stays until HideHand or a press.
    /// </summary>
    public void CanShowHand(bool canShow) => CanShow = canShow;

    protected override void WhenStarted() => _timer = new Timer(_inactiveTime);

    protected override void EachFrame()
    {
        if (_timer.currentTime > 0)
            _timer.Update(Time.Delta);

        if (_timer.IsFinish() && CanShow)
            ShowHand();

        if (Pointer.IsHeld)
            _timer.Reload();

        // Comes after the showing check, so a press in the frame the countdown ends still leaves
        // the hand hidden.
        if (Pointer.WentDown)
        {
            HideHand();
            _timer.Reload();
        }
    }
}
