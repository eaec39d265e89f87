/*
 * Binds one button to the power-up of its type. Init looks the power-up up and subscribes to it;
 * from then on its state changes redraw the button, while EachFrame refreshes only the remaining
 * time. A click goes to the manager, and the view is redrawn if the activation succeeds.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.UI.Counters;

namespace Tarnhold.Game.Battle.PowerUps;

/// <summary>The button of an unlocked power-up, which shows its time while it is active.</summary>
public sealed class PowerUpPresenter : Component
{
    [Serialized] private Button _button = null!;
    [Serialized] private TimerView _timerView = null!;
    [Serialized] private PowerUpType _type;

    private PowerUpManager _manager = null!;
    private PowerUp? _powerUp;

    public PowerUpType Type => _type;

    public void Init(PowerUpManager manager)
    {
        _manager = manager;
        _powerUp = manager.GetPowerUp(_type);
        _powerUp.StateChanged += OnStateChanged;
        UpdateView();
    }

    public void UpdateView()
    {
        var isActive = _powerUp is { Active: true };
        _timerView.SceneObject.SetActive(isActive);
        _button.Interactable = !isActive;
        // Hides the presenter's own object while the power-up is locked. The StateChanged
        // subscription lasts until destruction, so a later unlock can show it again.
        SceneObject.SetActive(_powerUp is { Unlocked: true });
    }

    protected override void WhenCreated() => _button.OnClick.AddListener(OnClick);

    protected override void EachFrame()
    {
        if (_powerUp is { Active: true })
            _timerView.UpdateTime(_powerUp.LeftTime);
    }

    protected override void WhenDestroyed() => _powerUp?.StateChanged -= OnStateChanged;

    private void OnStateChanged(PowerUp powerUp) => UpdateView();

    private void OnClick()
    {
        if (_manager.TryActivatePowerUp(_type, free: false, Transform.Position))
            UpdateView();
    }
}
