/*
 * Swaps two groups of power-up buttons as the stage changes, and raises a single advert offer.
 * Init comes first: it hands the manager to both panels, whose presenters bind themselves to their
 * power-ups. After that, entering rest and a power-up's change of state both lead to the same
 * unlock check.
 */
using Tarnhold.Economy.Adverts;
using Tarnhold.Engine.Animation;
using Tarnhold.Game.Flow.Stages;

namespace Tarnhold.Game.Battle.PowerUps;

/// <summary>A group of power-up buttons that slides in and out.</summary>
public sealed class PowerUpsPanel : Component
{
    private const string IsShow = "IsShow";

    [Serialized] private Animator _animator = null!;

    public void Init(PowerUpManager manager)
    {
        foreach (var presenter in SceneObject.GetComponentsInChildren<PowerUpPresenter>())
            presenter.Init(manager);
    }

    public void ShowPanel() => _animator.SetBool(IsShow, true);

    public void HidePanel() => _animator.SetBool(IsShow, false);
}

/// <summary>Shows one panel of power-ups at rest and another on the way to a fight and in it.</summary>
public sealed class PowerUpPanelsManager : Component
{
    [Serialized] private PowerUpsPanel _restPowerUpPanel = null!;
    [Serialized] private PowerUpsPanel _fightPowerUpPanel = null!;

    private PowerUpManager? _manager;
    private bool _sentEvent;

    public void Init(PowerUpManager manager)
    {
        _manager = manager;
        manager.PowerUpStateChanged += OnStateChanged;
        _restPowerUpPanel.Init(manager);
        _fightPowerUpPanel.Init(manager);
    }

    public void UpdateView(GameHandler.Stage stage)
    {
        // Other stages leave both panels as they are, so the fight panel shown in the transition
        // stays up until the next rest.
        if (stage == GameHandler.Stage.TransitionBetweenWaves)
        {
            _restPowerUpPanel.HidePanel();
            _fightPowerUpPanel.ShowPanel();
        }
        else if (stage == GameHandler.Stage.Rest)
        {
            _restPowerUpPanel.ShowPanel();
            _fightPowerUpPanel.HidePanel();
            CheckUnlocking();
        }
    }

    protected override void WhenDestroyed() => _manager?.PowerUpStateChanged -= OnStateChanged;

    private void OnStateChanged(PowerUp powerUp) => CheckUnlocking();

    private void CheckUnlocking()
    {
        // A null manager fails this pattern too, so a check before Init raises nothing and does
        // not use up the offer.
        if (_sentEvent || _manager is not { HasUnlockedPowerUp: true })
            return;

        // Set before the call, so that a state change during it cannot raise a second offer.
        _sentEvent = true;
        AdsManager.RaiseAdOffer(AdRewardType.Reward_BuyBoost);
    }
}
