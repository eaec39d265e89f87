/*
 * Keeps a shared list of movables, which add and remove themselves as they are enabled and
 * disabled, and shifts them each frame by a common direction and speed. StartMoving lets the speed
 * climb to its maximum; StopMoving only begins the braking, and the scrolling ends once the speed
 * is 0.
 */
namespace Tarnhold.Game.Battle.Travel;

/// <summary>Scrolls everything that is <see cref="FakeMovableBase"/>, in whichever scene, past the party.</summary>
public sealed class FakeMovingManager : Component
{
    private static readonly RunLocal<List<FakeMovableBase>> Movables = new(() => []);

    [Serialized] private Settings _settings = new();

    public float CurrentSpeed { get; private set; }

    public bool IsAcceleration { get; private set; }

    public bool IsMove { get; private set; }

    public static void Register(FakeMovableBase movable)
    {
        // A movable listed twice would be moved twice a frame.
        if (!Movables.Value.Contains(movable))
            Movables.Value.Add(movable);
    }

    public static void UnRegister(FakeMovableBase movable) => Movables.Value.Remove(movable);

    /// <summary>Ends when the braking begins.</summary>
    public IEnumerator<Wait> Moving(float duration)
    {
        StartMoving();
        // A routine stopped during this wait never reaches the braking, so whoever stops it must
        // call StopMoving.
        yield return Wait.Seconds(duration);
        StopMoving();
    }

    public void StartMoving() => IsAcceleration = IsMove = true;

    public void StopMoving() => IsAcceleration = false;

    protected override void EachFrame()
    {
        if (!IsMove)
            return;

        // With the default settings, the speed goes 0.5, 1, 1.5 and reaches 3 on the sixth frame;
        // braking from 3 takes six frames as well.
        CurrentSpeed = IsAcceleration
            ? Math.Min(CurrentSpeed + _settings.Acceleration, _settings.MaxSpeed)
            : Math.Max(CurrentSpeed - _settings.BrakingForce, 0);
        // Move must not enable or disable a movable, since changing the list during this loop
        // makes it throw.
        foreach (var movable in Movables.Value)
            movable.Move(_settings.Direction, CurrentSpeed);

        IsMove = IsAcceleration || CurrentSpeed > 0;
    }

    /// <summary>The speed is in units a second; acceleration and braking change it once a frame.</summary>
    public sealed class Settings
    {
        public float MaxSpeed = 3;
        public Vector3 Direction = -Vector3.UnitZ;
        public float Acceleration = 0.5f;
        public float BrakingForce = 0.5f;
    }
}
