using Tarnhold.Engine.Collections;
using Tarnhold.Engine.Physics.Solving;

namespace Tarnhold.Engine.Physics;

/// <summary>
/// A shape that blocks, or as a trigger senses. It belongs to the nearest <see cref="Rigidbody"/> on its object or
/// above it; without one it is part of the fixed world, though its transform may still move it.
/// </summary>
public abstract partial class Collider : Component
{
    [Serialized] private bool _isTrigger;
    [Serialized] private SurfaceMaterial? _material;

    private Component[] _listeners = [];
    private (Rigidbody? Body, int Own, int OfBody) _listenersFoundAmong;
    private SolverBody? _fixedStandIn;

    /// <summary>A trigger blocks nothing. It senses solid colliders, with or without a body, but no triggers.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value)
                return;

            _isTrigger = value;
            SetAwake(false);
            SyncAwake();
        }
    }

    public SurfaceMaterial? Material
    {
        get => _material;
        set => Reshape(ref _material, value);
    }

    /// <summary>Still answers once the collider is off or destroyed, for those who hear of its exit.</summary>
    public Rigidbody? AttachedBody => IsActiveAndEnabled ? Body : SceneObject.GetComponentInParent<Rigidbody>();

    internal Rigidbody? Body { get; private set; }

    /// <summary>Tells this stretch of being awake from every other; 0 while the collider takes no part.</summary>
    internal int Life { get; private set; }

    internal bool IsSolid => Life != 0 && !_isTrigger;

    internal Vector3? LastSensedAt { get; set; }

    internal SolverBody? StandIn => Body is null ? _fixedStandIn : Body.StandIn;

    internal Component[] Listeners
    {
        get
        {
            var among = (Body, SceneObject.Components.Count, Body?.SceneObject.Components.Count ?? 0);
            if (_listenersFoundAmong != among)
                (_listenersFoundAmong, _listeners) = (among, FindListeners());
            return _listeners;
        }
    }

    internal void FollowHierarchy()
    {
        if (Body?.SceneObject != SceneObject)
            Attach();
    }

    internal void Attach()
    {
        var body = SceneObject.GetComponentInParent<Rigidbody>();
        while (body is { IsGone: true })
            body = body.Transform.Parent?.SceneObject.GetComponentInParent<Rigidbody>();

        if (body != Body)
        {
            DropFixedStandIn();
            Body?.Colliders.Remove(this);
            Body = body;
            body?.Colliders.Add(this);
        }

        SyncAwake();
    }

    internal void SyncAwake() => SetAwake(IsActiveAndEnabled && Body is null or { IsAwake: true });

    /// <summary>Tells the solver where a solid collider without a body is.</summary>
    internal void StandStill(Solver solver)
    {
        if (Body is not null || _isTrigger)
            return;

        var pose = Pose.Of(Transform);
        _fixedStandIn ??= solver.NewBody(Transform);
        if (_fixedStandIn.Reshape(this) || !_fixedStandIn.Pose.IsNear(pose))
            _fixedStandIn.Pose = pose;
    }

    protected sealed override void WhenEnabled() => Attach();

    protected sealed override void WhenDisabled() => SyncAwake();

    protected sealed override void WhenDestroyed() => Body?.Colliders.Remove(this);

    private void SetAwake(bool awake)
    {
        if (awake == (Life != 0))
            return;

        LastSensedAt = null;
        Life = awake ? PhysicsWorld.Current.Add(this) : 0;
        if (awake)
            return;

        PhysicsWorld.Current.Remove(this);
        DropFixedStandIn();
    }

    private void DropFixedStandIn()
    {
        _fixedStandIn?.Remove();
        _fixedStandIn = null;
    }

    private Component[] FindListeners()
    {
        using var scratch = Scratch<Component>.Borrow(out var found);
        SceneObject.GetComponents(found);
        if (Body is not null && Body.SceneObject != SceneObject)
            Body.SceneObject.GetComponents(found);
        found.RemoveAll(static component => component is not ITouchHandler);
        return [.. found];
    }
}
