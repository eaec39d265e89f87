/*
 * Shows one power-up with its name, text and icon, and lets the player claim or decline it. Init
 * fills the fields and sets which buttons are visible; the clicks wired in OnAwake lead to Claim
 * or straight to UnlockAndClose. A claim goes through the manager, which starts the power-up at
 * once or asks for an advert.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.Game.Battle.PowerUps;
using Tarnhold.UI.Popups;
using Tarnhold.UI.Widgets;

namespace Tarnhold.Game.Battle.Pickables;

/// <summary>Offers a power-up that the party has come upon. Taken or not, it is unlocked from then on.</summary>
public sealed class BoosterPopup : Popup
{
    [Serialized] private Button _claimOffer = null!;
    [Serialized] private Button _claimAdsOffer = null!;
    [Serialized] private Button _declineOffer = null!;
    [Serialized] private ButtonsBlocker _buttonsBlocker = null!;
    [Serialized] private Label _nameField = null!;
    [Serialized] private Label _descriptionField = null!;
    [Serialized] private Image _icon = null!;

    private PowerUpManager _manager = null!;
    private PowerUpType _type;

    /// <summary>A first offer would be free, but none counts as the first.</summary>
    private bool _isFirstOffer;

    public void Init(PowerUpManager manager, PowerUpType type)
    {
        (_manager, _type, _isFirstOffer) = (manager, type, false);
        var preset = manager.GetPowerUp(type).Preset;
        _nameField.Text = preset.Name;
        _descriptionField.Text = preset.Describtion;
        _icon.Sprite = preset.Sprite;
        _claimOffer.SceneObject.SetActive(_isFirstOffer);
        _claimAdsOffer.SceneObject.SetActive(!_isFirstOffer);
        _declineOffer.SceneObject.SetActive(!_isFirstOffer);
    }

    protected override void OnAwake()
    {
        _claimOffer.OnClick.AddListener(() => Claim(free: true));
        _claimAdsOffer.OnClick.AddListener(() => Claim(free: false));
        _declineOffer.OnClick.AddListener(UnlockAndClose);
    }

    private void Claim(bool free)
    {
        // True comes back once the advert has been asked for, so the unlock and the closing do not
        // depend on how it ends. False means that the power-up is active already, and the popup
        // then stays open.
        if (_manager.TryActivatePowerUp(_type, free, _claimAdsOffer.Transform.Position))
            UnlockAndClose();
    }

    private void UnlockAndClose()
    {
        _buttonsBlocker.Block = true;
        _manager.UnlockPowerUp(_type);
        Close();
    }
}
