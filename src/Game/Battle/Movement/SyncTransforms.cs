namespace Tarnhold.Game.Battle.Movement;

/// <summary>Keeps its object where another is, without taking on its turn or size.</summary>
public sealed class SyncTransforms : Component
{
    public Transform? SyncWith;

    protected override void EachFrame()
    {
        if (SyncWith.Exists())
            Transform.Position = SyncWith.Position;
    }
}
