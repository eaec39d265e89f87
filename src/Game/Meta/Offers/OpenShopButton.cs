/*
 * Ties the shop button to a VipOfferHandler, which Init must hand over before any refresh has an
 * effect. The handler's event and the end of a countdown refresh what is visible, and each frame
 * passes the remaining seconds to the timer.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.UI.Counters;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Meta.Offers;

/// <summary>Opens the shop, and counts down a running VIP offer.</summary>
public sealed class OpenShopButton : Component
{
    [Serialized] private TimerView _timer = null!;

    private VipOfferHandler? _handler;

    public void Init(VipOfferHandler handler)
    {
        _handler = handler;
        handler.LeftTimeChanged += UpdateView;
        UpdateView();
    }

    public void UpdateView()
    {
        if (_handler is null)
            return;

        SceneObject.SetActive(_handler.CanShowVipOffer);
        _timer.SceneObject.SetActive(_handler.LeftTimeForOffer > 0);
    }

    public void OpenShop() => BaseScreen.Instance.OpenPopup<OffersShopPopup>();

    protected override void WhenCreated() => SceneObject.RequireComponent<Button>().OnClick.AddListener(OpenShop);

    protected override void EachFrame()
    {
        // When the time runs out, the timer that is still active causes one UpdateView, which
        // hides it and so ends the refreshes.
        if (_handler is { LeftTimeForOffer: > 0 and var left })
            _timer.UpdateTime(left);
        else if (_timer.SceneObject.ActiveSelf)
            UpdateView();
    }

    protected override void WhenDestroyed() => _handler?.LeftTimeChanged -= UpdateView;
}
