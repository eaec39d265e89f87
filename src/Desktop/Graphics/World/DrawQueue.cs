using System.Runtime.InteropServices;
using Tarnhold.Engine.Models;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Desktop.Graphics.World;

/// <summary>Gathers what one camera can see, in the order in which it is best drawn.</summary>
internal sealed class DrawQueue : IBillboardSink
{
    /// <summary>A shadow reaches this far beyond its size, since its edge is soft.</summary>
    private const float ShadowSpread = 1.1f;

    private readonly HashSet<Model> _unbuilt = [];
    private ViewUniforms _view;
    private Frustum _frustum;

    /// <summary>Nearest first, so that what they hide is never painted.</summary>
    public Sorted<MeshDraw> Solids { get; } = new();

    /// <summary>Furthest first.</summary>
    public Sorted<MeshDraw> Blended { get; } = new();

    /// <inheritdoc cref="Blended"/>
    public Sorted<SpriteRenderer> Sprites { get; } = new();

    /// <inheritdoc cref="Blended"/>
    public Sorted<Billboard> Billboards { get; } = new();

    public List<(Vector3 Middle, Vector3 Right, Vector3 Forward, float Strength)> Shadows { get; } = [];

    public void Gather(Camera camera, in ViewUniforms view)
    {
        (_view, _frustum) = (view, new Frustum(view.ViewProjection));
        BuildUnbuiltModels();
        foreach (var renderer in Stage.All<MeshRendererBase>())
        {
            renderer.PrepareToDraw();
            if (renderer.Mesh is { } mesh && camera.CullingMask.Contains(renderer.SceneObject.Layer))
                Add(MeshDraw.Of(renderer, mesh), renderer.Bounds);
        }

        foreach (var shadow in Stage.All<BlobShadow>())
        {
            if (!camera.CullingMask.Contains(shadow.SceneObject.Layer))
                continue;
            var size = shadow.Size * shadow.Transform.WorldScale.X;
            var middle = shadow.Transform.Position with { Y = shadow.Ground };
            AddShadow(middle, Vector3.Right * size.X, Vector3.Forward * size.Y, shadow.Strength);
        }

        foreach (var sprite in Stage.All<SpriteRenderer>())
        {
            if (sprite.Sprite is not null && camera.CullingMask.Contains(sprite.SceneObject.Layer))
                Sprites.Add(sprite, -view.DepthOf(sprite.Transform.Position));
        }

        foreach (var source in Stage.All<IBillboardSource>())
        {
            if (camera.CullingMask.Contains(source.Layer))
                source.Draw(this);
        }
    }

    public void Add(in Billboard billboard) => Billboards.Add(billboard, -_view.DepthOf(billboard.Position));

    public void Add(Mesh mesh, Material? material, in Matrix4x4 placement, Color tint) =>
        Add(MeshDraw.Of(mesh, material, placement, tint), mesh.Bounds.Transformed(placement));

    public void Clear()
    {
        Solids.Clear();
        Blended.Clear();
        Sprites.Clear();
        Billboards.Clear();
        Shadows.Clear();
    }

    /// <summary>
    /// A scene that has just loaded shows many models for the first time, and each would be built as it is reached;
    /// they are built side by side first.
    /// </summary>
    private void BuildUnbuiltModels()
    {
        foreach (var renderer in Stage.All<MeshRendererBase>())
        {
            if (renderer.Mesh is Model { IsBuilt: false } model)
                _unbuilt.Add(model);
        }

        if (_unbuilt.Count == 0)
            return;

        Model.BuildAll([.. _unbuilt]);
        _unbuilt.Clear();
    }

    private void Add(in MeshDraw draw, Bounds bounds)
    {
        if (draw.Tint.A <= 0)
            return;

        foreach (var shadow in draw.Mesh.Data.Shadows)
        {
            var placement = draw.Placement;
            var (right, forward) = (placement.X.AsVector3() * shadow.Size.X, placement.Z.AsVector3() * shadow.Size.Z);
            AddShadow(Vector3.Transform(shadow.Center, placement), right.Flat, forward.Flat, draw.Tint.A);
        }

        if (draw.Mesh.TriangleCount == 0 || !_frustum.Touches(bounds))
            return;

        // Counting its size as distance puts the ground after all that stands on it.
        var depth = _view.DepthOf(bounds.Center);
        if (draw.IsBlended)
            Blended.Add(draw, -depth);
        else
            Solids.Add(draw, depth + bounds.Size.Length() + (bounds.Size.Y < 1 ? bounds.Size.X * bounds.Size.Z : 0));
    }

    private void AddShadow(Vector3 middle, Vector3 width, Vector3 length, float strength)
    {
        if (strength > 0 && _frustum.Touches(new Bounds(middle, (Vector3.Abs(width) + Vector3.Abs(length)) * 2)))
            Shadows.Add((middle, width * ShadowSpread / 2, length * ShadowSpread / 2, strength));
    }

    /// <summary>A list in rising order of a number; equal numbers keep the order in which they came.</summary>
    internal sealed class Sorted<T>
    {
        private readonly List<T> _items = [];
        private readonly List<(float Rank, int Place)> _order = [];
        private bool _isSorted;

        public int Count => _items.Count;

        public ref readonly T this[int index]
        {
            get
            {
                if (!_isSorted)
                    _order.Sort();
                _isSorted = true;
                return ref CollectionsMarshal.AsSpan(_items)[_order[index].Place];
            }
        }

        public void Add(in T item, float rank)
        {
            _order.Add((rank, _items.Count));
            _items.Add(item);
            _isSorted = false;
        }

        public void Clear()
        {
            _items.Clear();
            _order.Clear();
        }
    }
}
