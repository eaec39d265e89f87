/*
 * Turns the enabled canvases into one flat list of graphics, each with its screen transform, clip
 * and opacity. Both gathering paths build a starting state for a root canvas and hand it to Walk,
 * which goes down the object tree and appends what counts. The part just appended is then sorted
 * by order and, within one order, by when the walk reached it. HitTest gathers the screen canvases
 * under pointer rules instead of drawing rules and searches that list from its end.
 */
using System.Runtime.InteropServices;
using Tarnhold.Engine.Collections;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Engine.Interface.Placement;

/// <summary>
/// Works out what the enabled canvases show, from the bottom to the top. It keeps nothing between calls, so a canvas
/// costs nothing while nobody draws it or points at it.
/// </summary>
public static class CanvasStack
{
    /// <summary>
    /// The order of this list matters: of two screen canvases with the same sorting order, the one
    /// added later lies on top.
    /// </summary>
    private static readonly RunLocal<List<Canvas>> Enabled = new(() =>
    {
        Screen.Resized += FitToScreen;
        return [];
    });

    /// <summary>Adds the visible graphics of the screen canvases to the list.</summary>
    public static void GatherScreen(List<PlacedGraphic> placed) => GatherScreen(placed, isForDrawing: true);

    /// <summary>Adds the visible graphics of the world canvases as a camera sees them, the furthest first.</summary>
    public static void GatherWorld(List<PlacedGraphic> placed, Camera camera)
    {
        var (viewProjection, view) = (camera.ViewProjection, camera.PixelRect);
        using var scratch = Scratch<(float Nearness, int Index)>.Borrow(out var seen);
        var canvases = Enabled.Value;
        for (var i = 0; i < canvases.Count; i++)
        {
            // A point with W at or below 0 is not in front of the camera, and dividing by it would
            // mirror the canvas; Z above W lies past the far plane.
            if (canvases[i] is { Space: CanvasSpace.World, IsRoot: true } canvas
                && Project(canvas, viewProjection) is { W: > 0 } point && point.Z <= point.W)
                seen.Add((-point.Z / point.W, i));
        }

        CollectionsMarshal.AsSpan(seen).Sort();
        var first = placed.Count;
        // Pixels that one world unit covers at W = 1. A column length of 1 and a view 1080 high
        // give 540, so a canvas at W = 10 gets 54 pixels a unit.
        var zoom = new Vector3(viewProjection.M12, viewProjection.M22, viewProjection.M32).Length() * view.Height / 2;
        foreach (var (_, index) in seen)
        {
            var canvas = canvases[index];
            var point = Project(canvas, viewProjection);
            // Only scale and position are taken, so the canvas faces the camera however it is
            // turned.
            var toScreen = Matrix3x2.CreateScale(Vector2.Abs(canvas.Transform.WorldScale.XY) * (zoom / point.W));
            toScreen.Translation = view.Center + point.AsVector2() / point.W * view.Size / 2;
            Walk(canvas.Transform, StateOf(canvas, toScreen, isForDrawing: true) with { Clip = view }, placed);
        }

        // Sorting order outranks depth here; the furthest-first walk decides only between graphics
        // of equal order.
        CollectionsMarshal.AsSpan(placed)[first..].Sort();
    }

    /// <summary>The topmost pointer target at a screen point, apart from <paramref name="ignored"/>.</summary>
    public static Graphic? HitTest(Vector2 point, Transform? ignored = null)
    {
        using var scratch = Scratch<PlacedGraphic>.Borrow(out var placed);
        GatherScreen(placed, isForDrawing: false);
        for (var i = placed.Count - 1; i >= 0; i--)
        {
            if (placed[i].Catches(point) && (ignored is null || !placed[i].Graphic.Transform.IsWithin(ignored)))
                return placed[i].Graphic;
        }

        return null;
    }

    /// <summary>
    /// Must not happen during a foreach over the list, as when a modifier runs inside GatherScreen:
    /// the enumeration would throw.
    /// </summary>
    internal static void Add(Canvas canvas) => Enabled.Value.Add(canvas);

    internal static void Remove(Canvas canvas) => Enabled.Value.Remove(canvas);

    private static void FitToScreen()
    {
        foreach (var canvas in Enabled.Value)
            canvas.FitToScreen();
    }

    private static void GatherScreen(List<PlacedGraphic> placed, bool isForDrawing)
    {
        // Entries that the caller already had stay in front, untouched by the sort.
        var first = placed.Count;
        foreach (var canvas in Enabled.Value)
        {
            if (canvas is { Space: CanvasSpace.Screen, IsRoot: true })
                Walk(canvas.Transform, StateOf(canvas, Flatten(canvas.Transform.LocalToWorld), isForDrawing), placed);
        }

        CollectionsMarshal.AsSpan(placed)[first..].Sort();
    }

    private static Vector4 Project(Canvas canvas, in Matrix4x4 viewProjection) =>
        Vector4.Transform(canvas.Transform.Position, viewProjection);

    private static CanvasState StateOf(Canvas root, Matrix3x2 toScreen, bool isForDrawing) => new()
    {
        ToScreen = toScreen,
        Clip = root.PixelRect,
        Alpha = 1,
        Order = root.SortingOrder,
        BlocksPointer = true,
        IsForDrawing = isForDrawing,
    };

    private static void Walk(Transform at, CanvasState state, List<PlacedGraphic> placed)
    {
        var components = at.SceneObject.Components;
        // Modifiers all run before any graphic is added, so their place among the components
        // doesn't matter to the graphics beside them.
        for (var i = 1; i < components.Count; i++)
            (components[i] as ICanvasModifier)?.Modify(ref state);
        // Leaving here drops the whole subtree, so nothing below can make itself visible again. A
        // hit test ignores opacity.
        if (state.IsHidden || (state.IsForDrawing ? state.Alpha <= 0 : !state.BlocksPointer))
            return;

        for (var i = 1; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic
                && (state.IsForDrawing ? graphic.Alpha > 0 : graphic.PointerTarget))
                placed.Add(new PlacedGraphic(graphic, state, placed.Count));
        }

        foreach (var child in at.ChildSpan)
        {
            if (!child.SceneObject.ActiveSelf)
                continue;

            // Vectors are rows, so the child's own placement stands left of its parent's.
            var toParent = Flatten(Matrix4x4.Placement(child.LocalPosition, child.LocalRotation, child.LocalScale));
            Walk(child, state with { ToScreen = toParent * state.ToScreen }, placed);
        }
    }

    private static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
