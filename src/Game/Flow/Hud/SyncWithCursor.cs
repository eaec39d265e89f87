using Tarnhold.Engine.Input;

namespace Tarnhold.Game.Flow.Hud;

/// <summary>Keeps an interface object under the pointer.</summary>
public sealed class SyncWithCursor : Component
{
    protected override void EachFrame() => Transform.Position = new Vector3(Pointer.Position, 0);
}
