/*
 * Carries one question to the player: the opener hands over a callback through Open, and Answer
 * destroys the sheet and passes the reply back.
 */
using Tarnhold.Economy.Purchases;
using Tarnhold.Engine.Interface;

namespace Tarnhold.Services.Store;

/// <summary>A sheet that the store lays over the game, and that outlives its scenes. It answers once.</summary>
public sealed class StoreSheet : Component
{
    [Serialized] private Label _title = null!;
    [Serialized] private Label _detail = null!;
    [Serialized] private Image _icon = null!;

    private Action<bool>? _answered;

    public void Describe(StoreProduct product) =>
        (_title.Text, _detail.Text, _icon.Sprite) =
        (product.Definition.Title, product.LocalizedPrice ?? "", product.Definition.Icon);

    public void Open(Action<bool> answered)
    {
        _answered = answered;
        SceneObject.KeepAcrossScenes();
    }

    public void Answer(bool isConfirmed)
    {
        // Taken out of the field first, so a second press finds null and the opener hears only one
        // answer.
        var answered = _answered;
        _answered = null;
        SceneObject.Destroy();
        answered?.Invoke(isConfirmed);
    }
}
