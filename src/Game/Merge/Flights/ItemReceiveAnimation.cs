using Tarnhold.Engine.Interface;
using Tarnhold.Game.Merge.Views;

namespace Tarnhold.Game.Merge.Flights;

/// <summary>Arcs items over the HUD. Its speed is written in canvas units, so it is the same in any window.</summary>
public sealed class ItemReceiveAnimation : ReceivingAnimation<ParabolaMovement, ItemFacade>
{
    private static readonly RunLocal<ItemReceiveAnimation?> Hud = new();

    [Serialized] private float _arcHeight = 0.2f;

    /// <summary>The HUD's, which every item view flies by. The last one made is the one in use.</summary>
    public static ItemReceiveAnimation Instance =>
        Hud.Value ?? throw new InvalidOperationException("There is no ItemReceiveAnimation in the loaded scenes.");

    public override float Speed => base.Speed * Canvas.ScreenScale;

    protected override ParabolaMovement InitializeMovementTypeBase() => new(_arcHeight);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Hud.Value = this;
    }

    protected override void WhenDestroyed()
    {
        if (Hud.Value == this)
            Hud.Value = null;
    }
}
