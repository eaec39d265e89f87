/*
 * Records the body's position at Init and places the body along the line between both offsets from
 * it.
 */
using Tarnhold.Engine.Physics;

namespace Tarnhold.Presentation.Obstacles;

/// <summary>A straight line between two offsets from where the body started.</summary>
public sealed class Moving : DynamicMovingType, IInverseValue
{
    private const float MarkerRadius = 0.1f;

    [Serialized] private Vector3 _min;
    [Serialized] private Vector3 _max;

    private Vector3 _startPos;

    /// <summary>
    /// Projects the start, which is offset zero, onto the line: for offsets -1 and 3 on one axis
    /// this is 4 * 1 / 16 = 0.25, where the blend gives 0. A line without length yields 0 instead
    /// of dividing by zero.
    /// </summary>
    public float GetValue => HasLength ? Vector3.Dot(_max - _min, -_min) / Vector3.DistanceSquared(_min, _max) : 0;

    private bool HasLength => Vector3.Distance(_min, _max) >= VectorMaths.MinLength;

    public override void Update(float normalValue)
    {
        if (HasLength)
            Handler.MovePosition(_startPos + Vector3.LerpClamped(_min, _max, normalValue));
    }

    public override void OnDrawGizmos(DebugLines lines, Rigidbody body)
    {
        // Before Init no start is recorded, so the body's present position stands in.
        var start = IsInit ? _startPos : body.Position;
        lines.Sphere(start + _min, MarkerRadius, Color.Red);
        lines.Sphere(start + _max, MarkerRadius, Color.Red);
        lines.Line(start + _min, start + _max, Color.Red);
    }

    protected override void OnInit() => _startPos = Handler.Position;
}
