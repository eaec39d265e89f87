/*
 * Turns the party's touch into a popup and reports when that popup closes. WhenTriggerEntered
 * raises EnteredReward and calls OnPlayerEnter, where each subclass opens its own popup through
 * Open. PickableRewardManager stops the party on EnteredReward and destroys the reward on Picked.
 * Init must run before the touch, as the power-up popup needs the manager.
 */
using Tarnhold.Engine.Physics;
using Tarnhold.Game.Battle.PowerUps;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Merge.Loot;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Battle.Pickables;

/// <summary>
/// Something on the road that opens its popup when the party touches it, and is picked when that closes.
/// </summary>
public abstract class PickableReward : Component, ITriggerEnterHandler
{
    private const string PlayerTag = "Player";

    /// <summary>
    /// Not reset once set, so a reward opens one popup even if several tagged colliders run into
    /// it.
    /// </summary>
    private bool _entered;

    public event Action? EnteredReward;

    public event Action? Picked;

    protected PowerUpManager PowerUpManager { get; private set; } = null!;

    protected static ItemsDropper ItemsDropper => GameContext.Instance.ItemsManager.ItemsDropper;

    public void Init(PowerUpManager powerUpManager) => PowerUpManager = powerUpManager;

    public abstract void OnPlayerEnter();

    public void OnRewardPicked() => Picked?.Invoke();

    public void WhenTriggerEntered(Collider other)
    {
        if (_entered || other.SceneObject.Tag != PlayerTag)
            return;

        _entered = true;
        // Raised before the popup is opened, so the party has been told to stop by then.
        EnteredReward?.Invoke();
        OnPlayerEnter();
    }

    /// <summary>
    /// The closing callback does not ask how the popup ended, so a declined offer also counts as
    /// picked.
    /// </summary>
    protected void Open<T>(Action<T> setUp) where T : Popup =>
        BaseScreen.Instance.OpenPopup(setUp, OnRewardPicked, skipBlackButton: true);
}

/// <summary>A power-up on the road.</summary>
public sealed class PickablePowerUp : PickableReward
{
    [Serialized] private PowerUpType _type;

    public PowerUpType Type => _type;

    public override void OnPlayerEnter() => Open<BoosterPopup>(popup => popup.Init(PowerUpManager, _type));
}

/// <summary>Coins on the road.</summary>
public sealed class MoneyReward : PickableReward
{
    public override void OnPlayerEnter() => Open<CoinRewardPopup>(popup => popup.Init(ItemsDropper));
}

/// <summary>A free chest on the road.</summary>
public sealed class ThanksForPlayingReward : PickableReward
{
    public override void OnPlayerEnter() =>
        Open<FreeChestPopup>(popup => popup.Init(ItemsDropper, SinglePlayer.Instance));
}
