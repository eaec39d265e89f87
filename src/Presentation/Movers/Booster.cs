using Tarnhold.Engine.Physics;
using Tarnhold.Foundation.Geometry;

namespace Tarnhold.Presentation.Movers;

/// <summary>Marks the component of whatever a <see cref="Booster"/> throws: the player's party.</summary>
public interface IBoosterRider;

/// <summary>A jump pad: throws the party that enters its trigger in an arc toward a target.</summary>
public sealed class Booster : Component, ITriggerEnterHandler, IDebugDrawn
{
    [Serialized] private Transform _target = null!;

    /// <summary>Degrees above the level, from 30 to 89.</summary>
    [Serialized] private float _angle = 45;

    /// <summary>A target that lies too far below for the angle leaves the body as it is.</summary>
    public void Jump(Rigidbody body)
    {
        var velocity = Vector3Extensions.CalculateVelocity(body.Position, _target.Position, _angle);
        if (!velocity.IsNaN())
            body.Velocity = velocity;
    }

    public void WhenTriggerEntered(Collider other)
    {
        if (other.GetComponent<IBoosterRider>() is null)
            return;

        Jump(other.GetComponent<Rigidbody>() ?? throw new NullReferenceException(
            $"у {other.Name} отсутсвтует риджетбоди, без него бустер работать не может"));
    }

    public void DrawDebug(DebugLines lines)
    {
        // A pad made in code, or one whose target went with its scene, has no flight to show.
        if (!_target.Exists())
            return;

        lines.Sphere(_target.Position, 0.2f, Color.Red);
        lines.Line(Transform.Position, _target.Position, Color.Red);
    }
}
