/*
 * Keeps the HUD button's bar and animation in step with a MoneyBoxHandler, and opens the popup on
 * a press. Init subscribes to the handler's count, and each change then refreshes the bar. The
 * animator moves only when CanTake differs from the remembered _couldTake.
 */
using Tarnhold.Engine.Animation;
using Tarnhold.Engine.Interface;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Merge.MoneyBox;

/// <summary>The piggy bank's button on the HUD.</summary>
public sealed class MoneyBoxPresenter : Component
{
    [Serialized] private Image _collectFill = null!;
    [Serialized] private Animator _animator = null!;
    [Serialized] private Button _openButton = null!;
    [Serialized] private CallbackList _onCountUpdated = new();

    private MoneyBoxHandler? _moneyBoxHandler;
    private bool _couldTake;

    public void Init(MoneyBoxHandler handler)
    {
        // Leaves the earlier handler first, so that a repeated Init neither subscribes twice nor
        // keeps listening to the old bank.
        _moneyBoxHandler?.OnCountUpdated -= OnCountUpdated;
        _moneyBoxHandler = handler;
        _couldTake = handler.CanTake;
        handler.OnCountUpdated += OnCountUpdated;
        PlayRestingState();
        UpdateFill(handler);
    }

    protected override void WhenCreated() => _openButton.OnClick.AddListener(OpenPopup);

    /// <summary>
    /// Plays the state again from _couldTake, which is false until Init, so a button enabled before
    /// that rests in "Idle".
    /// </summary>
    protected override void WhenEnabled() => PlayRestingState();

    protected override void WhenDestroyed() => _moneyBoxHandler?.OnCountUpdated -= OnCountUpdated;

    private void PlayRestingState() => _animator.Play(_couldTake ? "CanTake" : "Idle");

    /// <summary>
    /// One range from empty to the brim, unlike the popup's two: 300 of 600 coins fill half.
    /// </summary>
    private void UpdateFill(MoneyBoxHandler handler) =>
        _collectFill.FillAmount = Scalar.InverseLerp(0, handler.Settings.MaxCapacity, handler.Data.Coins);

    private void OnCountUpdated()
    {
        UpdateFill(_moneyBoxHandler!);
        _onCountUpdated.Invoke();
        // Without this return, each coin added would restart the animation.
        if (_couldTake == _moneyBoxHandler!.CanTake)
            return;

        _couldTake = !_couldTake;
        _animator.Play(_couldTake ? "Blink" : "Idle");
    }

    private void OpenPopup()
    {
        if (_moneyBoxHandler is not { } handler)
            return;

        BaseScreen.Instance.OpenPopup<MoneyBoxPopup>(popup =>
        {
            popup.Init(handler);
            popup.UpdateView();
        });
    }
}
