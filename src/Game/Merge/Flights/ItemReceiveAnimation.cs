using Tarnhold.Engine.Interface;
using Tarnhold.Game.Merge.Views;

namespace Tarnhold.Game.Merge.Flights;

/// <summary>Arcs items over the HUD. Its speed is written in canvas units, so it is the same in any window.</summary>
public sealed class ItemReceiveAnimation : ReceivingAnimation<ParabolaMovement, ItemFacade>
{
    [Serialized] private float _arcHeight = 0.2f;

    public override float Speed => base.Speed * Canvas.ScreenScale;

    protected override ParabolaMovement InitializeMovementTypeBase() => new(_arcHeight);
}
