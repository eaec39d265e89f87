/*
 * Carries one component toward a target that is a transform, a function or a fixed point. A
 * StartTween overload records the target and calls Begin, which prepares the movement; after that
 * the owner calls Update once a frame until it returns true. The movement computes the path, while
 * this class applies it and decides when the flyer has landed.
 */
namespace Tarnhold.Game.Merge.Flights;

/// <summary>One flight of a component. It is made once and started many times.</summary>
public sealed class MoveToTransformTween<TMovement, TFlyer>(TMovement movement, float minimumDistance)
    where TMovement : MovementTypeBase
    where TFlyer : Component
{
    private Transform? _targetTransform;
    private Func<Vector3>? _getTarget;
    private Vector3 _targetPosition;
    private TMovement? _overrideMovementType;
    private Transform? _forward;
    private Action<TFlyer>? _completeAction;
    private bool _isFinished = true;

    /// <summary>Null once the flight has been killed.</summary>
    public TFlyer? TweenObject { get; private set; }

    /// <summary>
    /// The override lasts for one flight: Begin overwrites it, and a null brings back the
    /// constructor's movement.
    /// </summary>
    public TMovement MovementType => _overrideMovementType ?? movement;

    /// <summary>
    /// The transform wins over the function, and the function over the fixed point. StartTween
    /// therefore clears the sources it does not use, or a reused flight would head for an old
    /// target.
    /// </summary>
    public Vector3 TargetPosition => _targetTransform?.Position ?? _getTarget?.Invoke() ?? _targetPosition;

    public void StartTween(
        TFlyer flyer, Transform target, float speed, Action<TFlyer>? completed, TMovement? overrideMovement = null)
    {
        (_targetTransform, _getTarget, _forward) = (target, null, null);
        Begin(flyer, speed, completed, overrideMovement);
    }

    public void StartTween(
        TFlyer flyer, Func<Vector3> target, float speed, Action<TFlyer>? completed,
        TMovement? overrideMovement = null) =>
        StartTween(flyer, target, forward: null, speed, completed, overrideMovement);

    public void StartTween(
        TFlyer flyer, Vector3 target, Transform? forward, float speed, Action<TFlyer>? completed,
        TMovement? overrideMovement = null)
    {
        (_targetTransform, _getTarget, _targetPosition, _forward) = (null, null, target, forward);
        Begin(flyer, speed, completed, overrideMovement);
    }

    public void StartTween(
        TFlyer flyer, Func<Vector3> target, Transform? forward, float speed, Action<TFlyer>? completed,
        TMovement? overrideMovement = null)
    {
        (_targetTransform, _getTarget, _forward) = (null, target, forward);
        Begin(flyer, speed, completed, overrideMovement);
    }

    /// <summary>Lets the flyer go where it is, without the callback.</summary>
    public void Kill()
    {
        _isFinished = true;
        TweenObject = null;
    }

    /// <returns>Whether the flight is over.</returns>
    public bool Update(float deltaTime)
    {
        // A flyer destroyed on the way ends the flight without the callback.
        if (_isFinished || !TweenObject.Exists())
            return _isFinished = true;

        // Read once, so that the step and the landing test use the same point even if the target
        // moves.
        var target = TargetPosition;
        var position = MovementType.NextPosition(target, deltaTime);
        TweenObject.Transform.Position = position;
        if (_forward is not null)
            TweenObject.Transform.Forward = _forward.Forward;
        // With a minimum of 0.2, a flyer 0.25 away flies on and one 0.15 away lands, short of the
        // exact target.
        if (Vector3.Distance(position, target) > minimumDistance)
            return false;

        _isFinished = true;
        _completeAction?.Invoke(TweenObject);
        return true;
    }

    private void Begin(TFlyer flyer, float speed, Action<TFlyer>? completed, TMovement? overrideMovement)
    {
        TweenObject = flyer;
        _isFinished = false;
        // Set before MovementType is used below, since that property chooses by this field.
        _overrideMovementType = overrideMovement;
        _completeAction = completed;
        MovementType.Speed = speed;
        // Needs the target fields already set. Over a distance of 10 at speed 5, progress grows by
        // 0.5 a second, so the path takes about two seconds.
        MovementType.Init(flyer.Transform.Position, TargetPosition);
    }
}
