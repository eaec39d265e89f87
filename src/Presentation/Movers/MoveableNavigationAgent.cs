/*
 * Hands destination, speeds and stopping to the navigation agent, while the owner's Update calls
 * polls the distance left and reports arrival.
 */
using Tarnhold.Engine.Navigation;

namespace Tarnhold.Presentation.Movers;

/// <summary>Moves by a navigation agent, which keeps its own stopping distance and its own way of turning.</summary>
public sealed class MoveableNavigationAgent : IMoveable
{
    [Serialized] private NavigationAgent _agent = null!;

    private Action? _destinationReached;

    public bool IsDestinationReach => _agent.RemainingDistance < _agent.StoppingDistance;

    /// <summary>
    /// Only the two speeds are taken from the settings.
    /// </summary>
    public void Init(MoveSettings settings) =>
        (_agent.Speed, _agent.AngularSpeed) = (settings.Speed, settings.AngularSpeed);

    public void Update()
    {
        if (IsDestinationReach)
            _destinationReached?.Invoke();
    }

    public void MoveTo(Vector3 position, Action? destinationReached)
    {
        _agent.Destination = position;
        // Replaces the previous callback, and null silences it; StopMove keeps both callback and
        // destination, so StartMove resumes the same trip.
        _destinationReached = destinationReached;
        StartMove();
    }

    public void StopMove() => _agent.IsStopped = true;

    public void StartMove() => _agent.IsStopped = false;
}
