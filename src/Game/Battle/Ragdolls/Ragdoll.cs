using Tarnhold.Engine.Physics;

namespace Tarnhold.Game.Battle.Ragdolls;

/// <summary>
/// Hands a figure's bones from its animation to physics and back, and remembers how they first stood.
/// </summary>
public sealed class Ragdoll : Component
{
    private readonly List<BonesInfo> _bonesInfo = [];

    /// <summary>Spreads <see cref="_mass"/> evenly over the bodies at every switch.</summary>
    [Serialized] private bool _isOverrideMass;
    [Serialized] private bool _enableOnAwake;
    [Serialized] private float _mass;

    /// <summary>Left empty, it is filled at creation by <see cref="Setup"/>.</summary>
    [Serialized] private Rigidbody[] _rbs = [];
    [Serialized] private CallbackList _onEnableRagdoll = new();
    [Serialized] private CallbackList _onDisableRagdoll = new();

    /// <summary>The body that takes the killing push.</summary>
    [Serialized] public Rigidbody CenterBody { get; private set; } = null!;

    [Serialized] public Collider[] Colliders { get; private set; } = [];

    public bool IsRagdollActive
    {
        set
        {
            foreach (var body in _rbs)
            {
                body.IsKinematic = !value;
                if (_isOverrideMass)
                    body.Mass = _mass / _rbs.Length;
            }

            (value ? _onEnableRagdoll : _onDisableRagdoll).Invoke();
        }
    }

    public void ActivateRagdoll() => IsRagdollActive = true;

    public void DisableRagdoll() => IsRagdollActive = false;

    /// <summary>Puts this object too back where it was created.</summary>
    public void ResetBones()
    {
        foreach (var (bone, position, rotation) in _bonesInfo)
            (bone.LocalPosition, bone.LocalRotation) = (position, rotation);
    }

    public void Reload()
    {
        DisableRagdoll();
        ResetBones();
    }

    public void AddForce(Vector3 position, Vector3 force, ForceMode mode)
    {
        foreach (var body in _rbs)
            body.AddForceAtPosition(force, position, mode);
    }

    /// <summary>Takes in every body and collider on this object and under it.</summary>
    public void Setup()
    {
        _rbs = [.. SceneObject.GetComponentsInChildren<Rigidbody>(includeInactive: true)];
        Colliders = [.. SceneObject.GetComponentsInChildren<Collider>(includeInactive: true)];
    }

    protected override void WhenCreated()
    {
        if (_rbs.Length == 0)
            Setup();
        Record(Transform);
        IsRagdollActive = _enableOnAwake;
    }

    private void Record(Transform bone)
    {
        _bonesInfo.Add(new BonesInfo(bone, bone.LocalPosition, bone.LocalRotation));
        foreach (var child in bone.ChildSpan)
            Record(child);
    }
}

/// <summary>Where a bone stood when its figure was created.</summary>
public readonly record struct BonesInfo(Transform Bone, Vector3 StartLocalPosition, Quaternion StartLocalRotation);
