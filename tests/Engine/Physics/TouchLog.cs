/*
 * Records touches as short texts, so that a test can compare a whole sequence with one string. The
 * collision entry and exit handlers pass their collider on to the trigger ones, which makes both
 * kinds of touch read alike. Take empties the record, so each check covers only what came since
 * the one before.
 */
using Tarnhold.Engine.Physics;

namespace Tarnhold.Tests.Engine.Physics;

/// <summary>Writes down the touches that it hears of: <c>+Name</c> for an entry and <c>-Name</c> for an exit.</summary>
public sealed class TouchLog : Component, ITriggerEnterHandler, ITriggerStayHandler, ITriggerExitHandler,
    ICollisionEnterHandler, ICollisionStayHandler, ICollisionExitHandler
{
    private readonly List<string> _heard = [];

    public int Stays { get; private set; }

    public Collision FirstCollision { get; private set; }

    public Action<Collider>? Entered { get; set; }

    public string Take()
    {
        var heard = string.Join(' ', _heard);
        _heard.Clear();
        return heard;
    }

    public void WhenTriggerEntered(Collider other)
    {
        _heard.Add($"+{other.Name}");
        // The entry is noted before the callback runs, so it stays on record even when the
        // callback throws.
        Entered?.Invoke(other);
    }

    public void WhileInTrigger(Collider other) => Stays++;

    public void WhenTriggerExited(Collider other) => _heard.Add($"-{other.Name}");

    public void WhenCollisionEntered(Collision collision)
    {
        // Only the first collision is kept; a Collider of null marks that none has been stored
        // yet.
        if (FirstCollision.Collider is null)
            FirstCollision = collision;
        WhenTriggerEntered(collision.Collider);
    }

    public void WhileColliding(Collision collision) => Stays++;

    public void WhenCollisionExited(Collision collision) => WhenTriggerExited(collision.Collider);
}
