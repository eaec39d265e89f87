using Tarnhold.Foundation.Configuration;

namespace Tarnhold.Presentation.Scenery;

/// <summary>What all <see cref="FakeShadow"/>s share.</summary>
public sealed class FakeShadowConfig : ObjectConfig<FakeShadowConfig>
{
    [Serialized] public float YOffset { get; private set; } = 0.1f;

    /// <summary>A factor of the shadow's scale, by its owner's height.</summary>
    [Serialized] public Curve ScaleByDistance { get; private set; } = Curve.Constant(1);
}

/// <summary>Keeps a shadow's object at its parent, level, and smaller the higher the parent is.</summary>
public sealed class FakeShadow : Component
{
    public RotationMode RotationAxis;

    private Vector3 _initialScale;
    private FakeShadowConfig _config = null!;

    /// <summary>The local angles that the shadow keeps. With none, it is not turned in the world at all.</summary>
    [Flags]
    public enum RotationMode
    {
        None = 0,
        X = 2,
        Y = 4,
        Z = 8,
        All = X | Y | Z,
    }

    protected override void WhenCreated() =>
        (_initialScale, _config) = (Transform.LocalScale, FakeShadowConfig.Instance);

    protected override void EachFrame()
    {
        if (Transform.Parent is not { Position: var owner })
            return;

        Transform.Position = owner + Vector3.Up * _config.YOffset;
        if (RotationAxis == RotationMode.None)
            Transform.Rotation = Quaternion.Identity;
        else
            Transform.LocalEulerAngles *= new Vector3(Kept(RotationMode.X), Kept(RotationMode.Y), Kept(RotationMode.Z));
        Transform.LocalScale = _initialScale * _config.ScaleByDistance.Evaluate(MathF.Abs(owner.Y - _config.YOffset));
    }

    private float Kept(RotationMode axis) => (RotationAxis & axis) != 0 ? 1 : 0;
}
