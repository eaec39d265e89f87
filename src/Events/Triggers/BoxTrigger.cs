using Tarnhold.Engine.Physics;

namespace Tarnhold.Events.Triggers;

/// <summary>Needs no collider: each physics step, fires for each solid collider in a box round it.</summary>
public sealed class BoxTrigger : PhysicalTrigger, IDebugDrawn
{
    private const int MostColliders = 32;

    private readonly Collider[] _found = new Collider[MostColliders];

    [Serialized] private Vector3 _size;

    public void DrawDebug(DebugLines lines) => lines.Box(Transform.Position, _size, Color.Green);

    protected override void EachPhysicsStep()
    {
        var count = PhysicsQuery.OverlapBox(Transform.Position, _size / 2, Quaternion.Identity, _found, LayerMask.All);
        for (var i = 0; i < count && IsActiveAndEnabled; i++)
        {
            if (_found[i].SceneObject != SceneObject)
                Process(_found[i]);
        }
    }
}
