namespace Tarnhold.Engine.Scenes;

/// <summary>
/// Where an object stands. Space is left-handed: x right, y up, z forward. World values are worked out when they are
/// read, and kept until this transform or one above it changes.
/// </summary>
public partial class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _isStale = true;
    private int _version;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            MoveTo(value);
            LocalPositionWasSet();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation =
            Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>Degrees, applied z, x, y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <inheritdoc cref="LocalEulerAngles"/>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>
    /// The scales up the hierarchy, multiplied; exact unless a turned child has an unevenly scaled parent.
    /// </summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? _localScale : Parent.WorldScale * _localScale;
        set => LocalScale = Divide(value, Parent?.WorldScale ?? Vector3.One, whereZero: _localScale);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Right => Rotation * Vector3.UnitX;

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    /// <summary>Differs from its last reading whenever the world placement may have changed since.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>An axis that is scaled to nothing gives 0, not infinity: interfaces pop in from scale 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Divide(Quaternion.Conjugate(_localRotation) * (inParent - _localPosition), _localScale, Vector3.Zero);
    }

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns about the transform's own axes by Euler angles in degrees.</summary>
    public void Rotate(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.Euler(angles));

    /// <summary>Turns the forward axis toward a point; a point that lies on the transform changes nothing.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        var direction = (point - Position).Normalized;
        if (direction != Vector3.Zero)
            Rotation = Quaternion.LookRotation(direction, up);
    }

    /// <summary>A new transform of the same kind and local placement.</summary>
    internal virtual Transform Duplicate() => CopyPlacementTo(new Transform());

    private protected T CopyPlacementTo<T>(T copy) where T : Transform
    {
        copy._localPosition = _localPosition;
        copy._localRotation = _localRotation;
        copy._localScale = _localScale;
        return copy;
    }

    private protected virtual void LocalPositionWasSet()
    {
    }

    private protected void MoveTo(Vector3 localPosition)
    {
        if (_localPosition == localPosition)
            return;

        _localPosition = localPosition;
        MarkStale();
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), whereZero, value / by);

    // Whatever lies under a stale transform is stale too, which is what lets this stop early.
    private void MarkStale()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in ChildSpan)
            child.MarkStale();
    }

    private void Refresh()
    {
        if (!_isStale)
            return;

        _localToWorld = Matrix4x4.Placement(_localPosition, _localRotation, _localScale);
        _rotation = _localRotation;
        if (Parent is { } parent)
        {
            _localToWorld *= parent.LocalToWorld;
            _rotation = parent._rotation * _localRotation;
        }

        _isStale = false;
        _version++;
    }
}
