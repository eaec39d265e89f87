using Tarnhold.Engine.Interface;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Meta.Offers;

/// <summary>The shop. Its entries look after themselves.</summary>
public sealed class OffersShopPopup : Popup
{
    [Serialized] private Button _closeButton = null!;

    protected override void OnAwake() => _closeButton.OnClick.AddListener(Close);
}
