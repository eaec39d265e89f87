/*
 * Drives a body at a steady velocity and keeps its position, speed and direction under three keys.
 * On creation the keys are made its own, a starting direction and a random speed are set, and only
 * then does Load put stored values over them. From then on each physics step sets the velocity
 * again, and a collision with something tagged Floor turns the direction round.
 */
using Tarnhold.Engine.Physics;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Persistence.Samples;

/// <summary>Shows how a component saves by key: a body that shuttles between walls and remembers its motion.</summary>
public sealed class SavingExample_Unit : Component, ICollisionEnterHandler
{
    private const float SpeedSpread = 1.5f;
    /// <summary>
    /// Compared with a squared distance, so directions count as equal when they lie less than
    /// 0.00001 apart.
    /// </summary>
    private const float SameDirection = 1e-10f;

    [Serialized] private Rigidbody _rb = null!;

    private Vector3 _moveDirection;
    private string _positionKey = "SavingExample_Unit_POSITION_SAVE_KEY";
    private string _directionKey = "SavingExample_Unit_MOVE_DIRECTION_SAVE_KEY";
    private string _speedKey = "SavingExample_Unit_MOVE_SPEED_SAVE_KEY";

    [Serialized] public float MoveSpeed { get; set; } = 3;

    public void Save()
    {
        SaveManager.Save(_positionKey, Transform.Position);
        SaveManager.Save(_speedKey, MoveSpeed);
        SaveManager.Save(_directionKey, _moveDirection);
    }

    public void Load()
    {
        // The position key answers for all three, since Save writes them together. Without it the
        // speed and direction chosen at creation stay.
        if (!SaveManager.HasKey(_positionKey))
            return;

        Transform.Position = SaveManager.Load(_positionKey, Vector3.Zero);
        MoveSpeed = SaveManager.Load(_speedKey, 0f);
        _moveDirection = SaveManager.Load(_directionKey, Vector3.Zero);
    }

    public void SwapMoveDirection() => _moveDirection =
        Vector3.DistanceSquared(_moveDirection, Transform.Right) < SameDirection ? -Transform.Right : Transform.Right;

    public void WhenCollisionEntered(Collision collision)
    {
        if (collision.Collider.SceneObject.Tag == "Floor")
            SwapMoveDirection();
    }

    protected override void WhenCreated()
    {
        // The index must be on the keys before Load runs, or siblings would read each other's
        // values.
        var place = Transform.SiblingIndex;
        _positionKey += place;
        _directionKey += place;
        _speedKey += place;
        _moveDirection = Transform.Right;
        // The default speed of 3 gives a range from 1.5 to 4.5.
        MoveSpeed = Chance.Game.Range(MoveSpeed - SpeedSpread, MoveSpeed + SpeedSpread);
        Load();
    }

    protected override void EachPhysicsStep() => _rb.Velocity = MoveSpeed * _moveDirection;
}
