using Tarnhold.Engine.Physics;

namespace Tarnhold.Presentation.Obstacles;

/// <summary>What an obstacle that moves by itself does at the end of its motion.</summary>
public enum AutoModeLoopType
{
    PingPong,
    Repeat,
}

/// <summary>Drives a kinematic body through a motion, by a value from 0 to 1.</summary>
public sealed class DynamicObstacle : Component, IDebugDrawn
{
    /// <summary>Off when another component sets <see cref="Value"/>.</summary>
    [Serialized] private bool _autoMove = true;

    private float _value;
    private float _time;

    [Serialized] public DynamicMovingType? MovingType { get; set; }

    /// <summary>At 1, the value takes a second from 0 to 1.</summary>
    [Serialized] public float Speed { get; set; }

    [Serialized] public AutoModeLoopType AutoLoopType { get; set; }

    /// <summary>Joins the motion where the body stands, instead of jumping to its beginning.</summary>
    [Serialized] public bool StartMoveFromThisPosition { get; set; } = true;

    [Serialized] public Rigidbody Handler { get; set; } = null!;

    public float Value
    {
        get => _value;
        set
        {
            var motion = MovingType ?? throw new InvalidOperationException("тип передвижения не задан");
            _value = Scalar.Clamp01(value);
            KeepKinematic();
            if (!motion.IsInit)
                Begin(motion);
            motion.Update(_value);
        }
    }

    public void DrawDebug(DebugLines lines) => MovingType?.OnDrawGizmos(lines, Handler);

    protected override void EachPhysicsStep()
    {
        if (!_autoMove)
            return;

        Value = AutoLoopType == AutoModeLoopType.Repeat ? Scalar.Repeat(_time, 1) : Scalar.PingPong(_time, 1);
        _time += Time.Delta * Speed;
    }

    private void KeepKinematic()
    {
        if (Handler.IsKinematic)
            return;

        Log.Warning("Динамическим препядствиям запрещено иметь физику", this);
        Handler.IsKinematic = true;
    }

    private void Begin(DynamicMovingType motion)
    {
        motion.Init(Handler, this);
        if (!StartMoveFromThisPosition)
            return;

        if (motion is IInverseValue inverse)
            _value = _time = inverse.GetValue;
        else
            Log.Warning("этот тип передвижение не умеет начинать движение с стартовой позиции", this);
    }
}
