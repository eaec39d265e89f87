using System.Runtime.InteropServices;

namespace Tarnhold.Engine.Physics.Solving;

/// <summary>
/// Finds what lies in each trigger, from where the transforms stand and without the solver. A trigger looks only at
/// the layers that its own meets, which is what keeps a horde's senses from costing the square of its size.
/// </summary>
internal sealed class TriggerPass : TouchLedger
{
    /// <summary>A trigger that moved further than this between two steps was put there, and passed nothing.</summary>
    private const float LongestFlight = 10;

    private readonly List<Target>[] _byLayer = [.. Enumerable.Range(0, 32).Select(_ => new List<Target>())];
    private readonly List<(float Distance, Collider Collider)> _passed = [];

    public void Run(List<Collider> colliders)
    {
        var settings = PhysicsSettings.Current;
        var sensed = 0;
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
                sensed |= settings.LayersMetBy(collider.SceneObject.Layer).Value;
        }

        var occupied = SortIntoLayers(colliders, sensed);
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
                Sense(collider, settings.LayersMetBy(collider.SceneObject.Layer).Value & occupied);
        }

        Announce();
    }

    protected override void Tell(Component listener, TouchPhase phase, in Touch touch)
    {
        if (phase == TouchPhase.Enter)
            (listener as ITriggerEnterHandler)?.WhenTriggerEntered(touch.Other);
        else if (phase == TouchPhase.Stay)
            (listener as ITriggerStayHandler)?.WhileInTrigger(touch.Other);
        else
            (listener as ITriggerExitHandler)?.WhenTriggerExited(touch.Other);
    }

    /// <summary>Only the layers that some trigger senses: a field of fallen limbs is nobody's business here.</summary>
    private int SortIntoLayers(List<Collider> colliders, int sensed)
    {
        foreach (var targets in _byLayer)
            targets.Clear();

        var occupied = 0;
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger || (sensed & 1 << collider.SceneObject.Layer) == 0)
                continue;
            _byLayer[collider.SceneObject.Layer].Add(new Target(collider, collider.Bounds));
            occupied |= 1 << collider.SceneObject.Layer;
        }

        return occupied;
    }

    private void Sense(Collider trigger, int layers)
    {
        var bounds = trigger.Bounds;
        var flight = bounds.Center - (trigger.LastSensedAt ?? bounds.Center);
        var length = flight.Length();
        trigger.LastSensedAt = bounds.Center;

        var isFast = length < LongestFlight && length > bounds.Extents.Smallest;
        if (isFast)
            bounds = bounds.Including(bounds with { Center = bounds.Center - flight });

        for (; layers != 0; layers &= layers - 1)
        {
            foreach (ref var target in CollectionsMarshal.AsSpan(_byLayer[BitOperations.TrailingZeroCount(layers)]))
            {
                var other = target.Collider;
                if (!bounds.Overlaps(target.Bounds) || (trigger.Body is { } body && body == other.Body))
                    continue;

                if (isFast && !TouchedBefore(trigger, other)
                    && DistanceTo(other, trigger, flight) is var at && at <= length)
                    _passed.Add((at, other));
                else if (Overlap(trigger, other))
                    Add(new Touch(trigger, other));
            }
        }

        // An arrow hits the nearest of those that it passed.
        _passed.Sort(static (a, b) => (a.Distance, a.Collider.Id).CompareTo((b.Distance, b.Collider.Id)));
        foreach (var (_, other) in _passed)
            Add(new Touch(trigger, other));
        _passed.Clear();
    }

    private static bool Overlap(Collider trigger, Collider other)
    {
        foreach (ref readonly var piece in trigger.Pieces)
        {
            if (other.Overlaps(piece))
                return true;
        }

        return false;
    }

    private static float DistanceTo(Collider other, Collider trigger, Vector3 flight)
    {
        var nearest = float.PositiveInfinity;
        foreach (ref readonly var piece in trigger.Pieces)
        {
            if (other.Meets(piece.Moved(-flight), flight.Normalized, flight.Length(), out var hit))
                nearest = MathF.Min(nearest, hit.Distance);
        }

        return nearest;
    }

    private readonly record struct Target(Collider Collider, Bounds Bounds);
}
