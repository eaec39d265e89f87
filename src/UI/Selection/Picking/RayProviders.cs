using Tarnhold.Engine.Input;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.UI.Selection.Picking;

/// <summary>Says where the player is pointing.</summary>
public interface IRayProvider
{
    Ray CreateRay();
}

/// <summary>The ray through the pointer, from a chosen camera or else the main one.</summary>
public sealed class MouseScreenRayProvider : Component, IRayProvider, IDebugDrawn
{
    private const float DrawnLength = 100;

    [Serialized] private Camera? _camera;

    public Ray CreateRay() => (_camera ?? Camera.Main)?.ScreenPointToRay(Pointer.Position)
        ?? throw new InvalidOperationException($"{this} has no camera.");

    public void DrawDebug(DebugLines lines)
    {
        var ray = CreateRay();
        lines.Line(ray.Origin, ray.PointAt(DrawnLength), Color.Red);
    }
}
