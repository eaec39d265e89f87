using Tarnhold.Engine.Rendering;
using Tarnhold.Foundation.Geometry;

namespace Tarnhold.Presentation.Cameras;

/// <summary>Where the screen's corners fall on the ground: those of the part that counts, then the true top.</summary>
public readonly record struct Bound(
    Vector3 LeftDownBound,
    Vector3 RightDownBound,
    Vector3 LeftUpBound,
    Vector3 RightUpBound,
    Vector3 LeftUpBoundUnscaled,
    Vector3 RightUpBoundUnscaled);

/// <summary>Knows the patch of ground that a camera sees. One to a scene.</summary>
public sealed class ScreenBound : Component, IDebugDrawn
{
    private static readonly RunLocal<ScreenBound?> Registered = new();

    [Serialized] private Camera _mainCamera = null!;

    /// <summary>The share of the screen's height that counts.</summary>
    [Serialized] private float _offset = 0.85f;
    [Serialized] private ZOffsetMode _cameraZOffsetMode;
    [Serialized] private float _cameraZOffsetValue;

    private Bound? _bound;

    /// <summary>What <see cref="GetCameraZOffset"/> gives.</summary>
    public enum ZOffsetMode
    {
        MinusPos,
        Pos,
        Value,
    }

    public static Bound GetBound
    {
        get
        {
            var instance = Instance ?? throw new InvalidOperationException("Screen bound instacne not found");
            return instance._bound ??= instance.Calculate();
        }
    }

    private static ScreenBound? Instance => Registered.Value.Exists() ? Registered.Value : null;

    public static void RecalculateBound()
    {
        var instance = Instance ?? throw new InvalidOperationException("Screen bound instance not found");
        instance._bound = instance.Calculate();
    }

    /// <summary>Whether the point is over or under the patch.</summary>
    public static bool IsContainTopDown(Vector3 position)
    {
        var bound = GetBound;
        return IsInside(bound.LeftDownBound) || IsInside(bound.RightUpBound);

        bool IsInside(Vector3 corner) => GeometryUtils.IsPointInTriangle(
            TopDown(position), TopDown(bound.LeftUpBound), TopDown(corner), TopDown(bound.RightDownBound));

        static Vector2 TopDown(Vector3 point) => new(point.X, point.Z);
    }

    /// <summary>Where the line of sight through a screen point meets the ground, be it behind the camera.</summary>
    public static Vector3 ScreenToWorld(Camera camera, float x, float y)
    {
        var ray = camera.ScreenPointToRay(new Vector2(x, y));
        return MathF.Abs(ray.Direction.Y) < 1e-6f ? ray.Origin : ray.PointAt(-ray.Origin.Y / ray.Direction.Y);
    }

    public float GetCameraZOffset(Camera camera) => _cameraZOffsetMode switch
    {
        ZOffsetMode.MinusPos => -camera.Transform.Position.Z,
        ZOffsetMode.Pos => camera.Transform.Position.Z,
        _ => _cameraZOffsetValue,
    };

    public void DrawDebug(DebugLines lines)
    {
        if (_bound is not { } bound)
            return;

        Vector3[] corners = [bound.LeftDownBound, bound.LeftUpBound, bound.RightUpBound, bound.RightDownBound];
        for (var i = 0; i < corners.Length; i++)
        {
            lines.Sphere(corners[i], 1, Color.Blue);
            lines.Line(corners[i], corners[(i + 1) % corners.Length], Color.Blue);
        }
    }

    protected override void WhenCreated() => Registered.Value = this;

    protected override void EachFrame() => _bound = Calculate();

    private Bound Calculate()
    {
        return new Bound(At(0, 0), At(1, 0), At(0, _offset), At(1, _offset), At(0, 1), At(1, 1));

        Vector3 At(float x, float y) => ScreenToWorld(_mainCamera, x * Screen.Width, y * Screen.Height);
    }
}
