/*
 * Writes a channel's four numbers to a live object and reads back the value that stands for its
 * present state. Create picks the subclass by the channel's kind, and for a property finds the
 * component first. Rotation, position and scale remember a rest value in CaptureRest and apply
 * what they are given relative to it, so CaptureRest must run before Write. Active and Property
 * remember nothing and write absolute values.
 */
using System.Reflection;
using Tarnhold.Engine.Animation.Clips;

namespace Tarnhold.Engine.Animation.Playback;

/// <summary>Ties a channel to one object. Only a transform's channels count from the rest pose.</summary>
internal abstract class Binding(Transform target)
{
    public Transform Target { get; } = target;

    /// <summary>Null when the object lacks the channel's component.</summary>
    public static Binding? Create(Channel channel, Transform target) => channel.Kind switch
    {
        ChannelKind.Rotation => new Rotation(target),
        ChannelKind.Position when target is RectTransform rect => new AnchoredPosition(rect),
        ChannelKind.Position => new Position(target),
        ChannelKind.Scale => new Scale(target),
        ChannelKind.Active => new Active(target),
        _ => target.SceneObject.Components.FirstOrDefault(channel.Owner!.IsInstanceOfType) is { } owner
            ? ForProperty(owner, channel.Property!)
            : null,
    };

    /// <summary>Takes the present state for the rest pose, and returns the value that stands for it.</summary>
    public abstract Vector4 CaptureRest();

    /// <summary>
    /// Given the value that CaptureRest returned, this puts the captured state back.
    /// </summary>
    public abstract void Write(Vector4 value);

    /// <summary>
    /// The type of the present value picks the conversion, and the last arm relies on TrackName
    /// admitting no type beyond these five. A float fills all four numbers but is read back from X
    /// alone.
    /// </summary>
    private static Binding ForProperty(Component owner, PropertyInfo property) => property.GetValue(owner) switch
    {
        float => new Property<float>(owner, property, number => new Vector4(number), value => value.X),
        bool => new Property<bool>(owner, property, on => new Vector4(on ? 1 : 0), value => value.X >= 0.5f),
        Color => new Property<Color>(owner, property, color => color.Rgba, Color.From),
        Vector2 => new Property<Vector2>(owner, property, pair => pair.AsVector4(), value => value.AsVector2()),
        _ => new Property<Vector3>(owner, property, triple => triple.AsVector4(), value => value.AsVector3()),
    };

    private sealed class Rotation(Transform target) : Binding(target)
    {
        /// <summary>
        /// Until CaptureRest sets it this is the all-zero quaternion, which is no rotation, and
        /// Write would multiply by it.
        /// </summary>
        private Quaternion _rest;

        public override Vector4 CaptureRest()
        {
            _rest = Target.LocalRotation;
            return Vector4.Zero;
        }

        /// <summary>
        /// The value holds Euler angles added to the rest; quaternion products do not commute, so
        /// the order of the factors matters.
        /// </summary>
        public override void Write(Vector4 value) => Target.LocalRotation = _rest * Quaternion.Euler(value.AsVector3());
    }

    private sealed class Position(Transform target) : Binding(target)
    {
        private Vector3 _rest;

        public override Vector4 CaptureRest()
        {
            _rest = Target.LocalPosition;
            return Vector4.Zero;
        }

        /// <summary>
        /// An offset: with a rest height of 2, a value of (0, 0.5, 0, 0) puts the object at 2.5.
        /// </summary>
        public override void Write(Vector4 value) => Target.LocalPosition = _rest + value.AsVector3();
    }

    private sealed class AnchoredPosition(RectTransform rect) : Binding(rect)
    {
        private Vector2 _rest;

        public override Vector4 CaptureRest()
        {
            _rest = rect.AnchoredPosition;
            return Vector4.Zero;
        }

        /// <summary>
        /// Moves the anchored position by x and y; z is dropped.
        /// </summary>
        public override void Write(Vector4 value) => rect.AnchoredPosition = _rest + value.AsVector2();
    }

    private sealed class Scale(Transform target) : Binding(target)
    {
        private Vector3 _rest;

        public override Vector4 CaptureRest()
        {
            _rest = Target.LocalScale;
            // One, not zero, since Write multiplies: a rest scale of 2 and a value of 1.5 give 3.
            return Vector4.One;
        }

        public override void Write(Vector4 value) => Target.LocalScale = _rest * value.AsVector3();
    }

    private sealed class Active(Transform target) : Binding(target)
    {
        public override Vector4 CaptureRest() => new(Target.SceneObject.ActiveSelf ? 1 : 0);

        /// <summary>
        /// A blended value between 0 and 1 has to become on or off, and turns on from one half.
        /// </summary>
        public override void Write(Vector4 value) => Target.SceneObject.SetActive(value.X >= 0.5f);
    }

    private sealed class Property<T>(
        Component owner, PropertyInfo property, Func<T, Vector4> pack, Func<Vector4, T> unpack)
        : Binding(owner.Transform)
    {
        /// <summary>
        /// Bound once to this owner, so that Write, unlike CaptureRest, needs no reflection call. T
        /// must be the property's own type, or creating the delegate throws.
        /// </summary>
        private readonly Action<T> _set = property.SetMethod!.CreateDelegate<Action<T>>(owner);

        public override Vector4 CaptureRest() => pack((T)property.GetValue(owner)!);

        public override void Write(Vector4 value) => _set(unpack(value));
    }
}
