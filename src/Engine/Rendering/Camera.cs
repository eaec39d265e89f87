namespace Tarnhold.Engine.Rendering;

/// <summary>
/// Shows the world from its object, looking along the forward axis. In screen and viewport points, z is the distance in
/// front of the camera, and negative behind it.
/// </summary>
public sealed class Camera : Staged<Camera>
{
    public const string MainTag = "MainCamera";

    /// <summary>The enabled camera that is tagged <see cref="MainTag"/>, or else the first enabled one.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = Stage.All<Camera>();
            foreach (var camera in cameras)
            {
                if (camera.SceneObject.Tag == MainTag)
                    return camera;
            }

            return cameras.IsEmpty ? null : cameras[0];
        }
    }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    [Serialized] public float FieldOfView { get; set; } = 60;

    [Serialized] public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic picture, in world units.</summary>
    [Serialized] public float OrthographicSize { get; set; } = 5;

    [Serialized] public float Near { get; set; } = 0.3f;

    [Serialized] public float Far { get; set; } = 200;

    /// <summary>The share of the screen that the picture fills.</summary>
    [Serialized] public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>
    /// Slides the picture without turning it: at (0, 0.2), what lies straight ahead is 70% of the way up.
    /// </summary>
    [Serialized] public Vector2 LensShift { get; set; }

    /// <summary>
    /// Shown where there is no sky. With no opacity, what earlier cameras drew shows through instead.
    /// </summary>
    [Serialized] public Color Background { get; set; } = new(0.65f, 0.86f, 0.96f);

    [Serialized] public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Cameras draw in rising order of this.</summary>
    [Serialized] public int Order { get; set; }

    /// <summary>The viewport in screen pixels.</summary>
    public Rect PixelRect => new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);

    public float Aspect => PixelRect.Width / PixelRect.Height;

    public SkyMaterial? Sky =>
        GetComponent<CameraSky>() is { Enabled: true, Material: { } own } ? own : Atmosphere.Shown?.Sky;

    /// <summary>From the world into the camera's space; the object's scale plays no part.</summary>
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's space to one in which the viewport and the depth both run from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var (scale, shift, depth) = (Vector2.One / HalfSize, LensShift * 2, Far - Near);
            var projection = new Matrix4x4 { M11 = scale.X, M22 = scale.Y };
            (projection.Z, projection.W) = Orthographic
                ? (new Vector4(0, 0, 2 / depth, 0), new Vector4(shift, -(Far + Near) / depth, 1))
                : (new Vector4(shift, (Far + Near) / depth, 1), new Vector4(0, 0, -2 * Far * Near / depth, 0));
            return projection;
        }
    }

    /// <summary>For row vectors.</summary>
    public Matrix4x4 ViewProjection => View * Projection;

    public Frustum Frustum => new(ViewProjection);

    /// <summary>Half the picture's size in the world: anywhere if orthographic, else at a distance of 1.</summary>
    private Vector2 HalfSize =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    /// <summary>From (0, 0) at the picture's bottom-left corner to (1, 1).</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Transform.InverseTransformDirection(world - Transform.Position);
        var distance = Orthographic ? 1 : MathF.CopySign(MathF.Max(MathF.Abs(local.Z), 1e-6f), local.Z);
        return new Vector3(local.XY / (HalfSize * distance * 2) + LensShift + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var across = (point.XY - LensShift - new Vector2(0.5f)) * HalfSize * 2 * (Orthographic ? 1 : point.Z);
        return Transform.Position + Transform.TransformDirection(new Vector3(across, point.Z));
    }

    public Vector3 ViewportToScreenPoint(Vector3 point) => new(PixelRect.Min + point.XY * PixelRect.Size, point.Z);

    public Vector3 ScreenToViewportPoint(Vector3 point) => new((point.XY - PixelRect.Min) / PixelRect.Size, point.Z);

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    /// <summary>Starts on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var origin = ViewportToWorldPoint(new Vector3(point, Near));
        return new Ray(origin, ViewportToWorldPoint(new Vector3(point, Far)) - origin);
    }

    /// <inheritdoc cref="ViewportPointToRay"/>
    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(ScreenToViewportPoint(point.XY0).XY);
}
