/*
 * Hides the button at its start if adverts are already disabled; otherwise a click opens
 * RemoveAdsPopup, and a change that leaves adverts disabled plays the closing clip.
 */
using Tarnhold.Economy.Adverts;
using Tarnhold.Engine.Animation;
using Tarnhold.Engine.Interface;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Meta.Offers;

/// <summary>Opens the offer to remove adverts, and bows out once they are removed.</summary>
public sealed class RemoveAdsButton : Component
{
    [Serialized] private ClipPlayer _player = null!;
    [Serialized] private AnimationClip _completeClip = null!;

    protected override void WhenCreated()
    {
        SceneObject.RequireComponent<Button>().OnClick.AddListener(OpenOffer);
        AdsManager.HasAdsValueChanged += OnHasAdsValueChanged;
    }

    protected override void WhenStarted() => SceneObject.SetActive(!AdsManager.AdsDisabled);

    /// <summary>
    /// The event belongs to the static side of AdsManager, so a handler left on it would still be
    /// called after this button is destroyed.
    /// </summary>
    protected override void WhenDestroyed() => AdsManager.HasAdsValueChanged -= OnHasAdsValueChanged;

    private static void OpenOffer() => BaseScreen.Instance.OpenPopup<RemoveAdsPopup>();

    private void OnHasAdsValueChanged()
    {
        if (AdsManager.AdsDisabled)
            _player.Play(_completeClip);
    }
}
