/*
 * Keeps the running flights in a list and takes their objects from a pool. PlayAnimation gets a
 * flight through TakeFlight and starts it, EachFrame steps the list, and a landed flight is
 * removed and returned. A subclass supplies the movement and may change the speed. WhenCreated
 * fills the pool, so a subclass that overrides it has to call the base.
 */
using Tarnhold.Foundation.Pools;

namespace Tarnhold.Game.Merge.Flights;

/// <summary>Runs pooled flights. While it is disabled, whatever it is given arrives at once, as its child.</summary>
public abstract class ReceivingAnimation<TMovement, TFlyer> : Component
    where TMovement : MovementTypeBase
    where TFlyer : Component
{
    private const int ReadyFlights = 25;
    private const float MinimumDistance = 0.2f;

    private readonly List<MoveToTransformTween<TMovement, TFlyer>> _tweens = new(ReadyFlights);
    private readonly ObjectPool<MoveToTransformTween<TMovement, TFlyer>> _tweensPoolComponents = new();

    [Serialized] private float _speed = 5;

    public virtual float Speed => _speed;

    public void PlayAnimation(TFlyer target, Vector3 endPoint, bool isLookAtForward, Action<TFlyer>? endCallback) =>
        TakeFlight(target, endCallback)
            ?.StartTween(target, endPoint, isLookAtForward ? Transform : null, Speed, endCallback);

    /// <returns>The flight, which goes back to the pool when it is over; null when there is none.</returns>
    public MoveToTransformTween<TMovement, TFlyer>? PlayAnimation(
        TFlyer target, Func<Vector3> endPoint, bool isLookAtForward, Action<TFlyer>? endCallback) =>
        PlayAnimation(target, endPoint, isLookAtForward ? Transform : null, endCallback);

    /// <summary>
    /// When TakeFlight gives null it has already run the callback, so nothing is started and the
    /// caller gets null too.
    /// </summary>
    public MoveToTransformTween<TMovement, TFlyer>? PlayAnimation(
        TFlyer target, Func<Vector3> endPoint, Transform? lookForwardTr, Action<TFlyer>? endCallback)
    {
        var flight = TakeFlight(target, endCallback);
        flight?.StartTween(target, endPoint, lookForwardTr, Speed, endCallback);
        return flight;
    }

    /// <summary>No callback runs.</summary>
    public void ClearAllTweens()
    {
        foreach (var flight in _tweens)
        {
            // Killed before it is returned, so that the pooled object drops its flyer.
            flight.Kill();
            _tweensPoolComponents.Return(flight);
        }

        _tweens.Clear();
    }

    protected abstract TMovement InitializeMovementTypeBase();

    /// <summary>
    /// Each flight gets a movement of its own, because a movement holds the progress of a single
    /// flight.
    /// </summary>
    protected override void WhenCreated() =>
        _tweensPoolComponents.Initialize(ReadyFlights, () => new(InitializeMovementTypeBase(), MinimumDistance));

    // A landing may start another flight, which then takes its first step in this same walk.
    protected override void EachFrame()
    {
        for (var i = 0; i < _tweens.Count; i++)
        {
            var flight = _tweens[i];
            // Remove fails when the landing callback has called ClearAllTweens. The flight is then
            // already in the pool and must not be returned twice.
            if (!flight.Update(Time.Delta) || !_tweens.Remove(flight))
                continue;

            // Removal shifts the rest down. If the flight at 1 lands, the one from 2 moves to 1,
            // and stepping back keeps it from being skipped.
            i--;
            // Closes the gap that the minimum distance leaves. The callback has run by now and may
            // have destroyed the flyer.
            if (flight.TweenObject.Exists())
                flight.TweenObject.Transform.Position = flight.TargetPosition;
            _tweensPoolComponents.Return(flight);
        }
    }

    private MoveToTransformTween<TMovement, TFlyer>? TakeFlight(TFlyer target, Action<TFlyer>? endCallback)
    {
        if (!IsActiveAndEnabled)
        {
            // Parented first, so the callback finds the flyer already in place under this object.
            target.Transform.SetParent(Transform);
            endCallback?.Invoke(target);
            return null;
        }

        var flight = _tweensPoolComponents.Get();
        _tweens.Add(flight);
        return flight;
    }
}
