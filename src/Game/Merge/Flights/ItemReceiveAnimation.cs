using Tarnhold.Engine.Interface;
using Tarnhold.Game.Merge.Views;

namespace Tarnhold.Game.Merge.Flights;

/// <summary>Arcs items over the HUD. Its speed is written in canvas units, so it is the same in any window.</summary>
public sealed class ItemReceiveAnimation : ReceivingAnimation<ParabolaMovement, ItemFacade>
{
    private static readonly RunLocal<List<ItemReceiveAnimation>> Hud = new(() => []);

    [Serialized] private float _arcHeight = 0.2f;

    /// <summary>
    /// The HUD's, which every item view flies by: the last one made that still exists, so that a second HUD which
    /// gives way to the first leaves the first in use.
    /// </summary>
    public static ItemReceiveAnimation Instance => Hud.Value.Count > 0
        ? Hud.Value[^1]
        : throw new InvalidOperationException("There is no ItemReceiveAnimation in the loaded scenes.");

    public override float Speed => base.Speed * Canvas.ScreenScale;

    protected override ParabolaMovement InitializeMovementTypeBase() => new(_arcHeight);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Hud.Value.Add(this);
    }

    protected override void WhenDestroyed() => Hud.Value.Remove(this);
}
