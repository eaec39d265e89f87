using Tarnhold.Engine.Input;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Game.Flow.Hud;

/// <summary>Converts between the screen, the world and the units of the HUD's canvas.</summary>
public sealed class SysUtils : Component
{
    public const int targetWidth = 1080;
    public const int targetHeight = 1920;

    private static readonly RunLocal<SysUtils?> Current = new();

    public static SysUtils? Instance => Current.Value;

    private static float Scale => Gui.Instance.Canvas.ScaleFactor;

    private static Camera View => Camera.Main ?? throw new InvalidOperationException("There is no main camera.");

    public static float GetFloatValueProportionatelyTargetScreenWidth(float value) =>
        Screen.Size.X / targetWidth * value / Scale;

    public static float GetFloatValueProportionatelyTargetScreenHeight(float value) =>
        Screen.Size.Y / targetHeight * value / Scale;

    /// <summary>The pointer, in canvas units from the middle of the screen.</summary>
    public static Vector2 GetCorrectMousePosition() =>
        (Pointer.Position - new Vector2(Screen.Width / 2, Screen.Height / 2)) / Scale;

    /// <summary>In canvas units from the middle of the screen.</summary>
    public static Vector2 GetWorldPositionOnScreen(Vector3 point) =>
        (View.WorldToScreenPoint(point).AsVector2() - Screen.Size / 2) / Scale;

    /// <summary>The point of the ground under the pointer; zero when it points at the sky.</summary>
    public static Vector3 GetMousePositionInWorld()
    {
        var ray = View.ScreenPointToRay(Pointer.Position);
        var distance = -ray.Origin.Y / ray.Direction.Y;
        return float.IsFinite(distance) && distance > 0 ? ray.Origin + ray.Direction * distance : Vector3.Zero;
    }

    /// <summary>Folds once only.</summary>
    public static float ClampAngle180(float angle) => angle > 180 ? angle - 360 : angle;

    public static Vector3 ClampVector3Angles180(Vector3 angles) =>
        new(ClampAngle180(angles.X), ClampAngle180(angles.Y), ClampAngle180(angles.Z));

    public static Vector2 GetTransformScreenPositionRelateToOther(Transform from, Transform to) =>
        from.InverseTransformPoint(to.Position).AsVector2();

    protected override void WhenCreated() => Current.Value = this;

    protected override void WhenDestroyed()
    {
        if (Current.Value == this)
            Current.Value = null;
    }
}
