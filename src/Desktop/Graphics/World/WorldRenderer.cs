using Silk.NET.OpenGL;
using Tarnhold.Desktop.Graphics.Sprites;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Desktop.Graphics.World;

/// <summary>Draws the <see cref="Stage"/> as each of its cameras sees it.</summary>
public sealed class WorldRenderer : IDisposable
{
    private readonly GL _gl;
    private readonly PictureCopy _copy;
    private readonly WorldPrograms _programs;
    private readonly MeshPainter _meshes;
    private readonly QuadPainter _quads;
    private readonly RenderTarget _fine;
    private readonly Smoothing _smoothing;
    private readonly DrawQueue _queue = new();
    private readonly DrawQueue.Sorted<Camera> _cameras = new();

    internal WorldRenderer(GL gl, PictureCopy copy)
    {
        _gl = gl;
        _copy = copy;
        _programs = new WorldPrograms(gl);
        _meshes = new MeshPainter(gl, _programs);
        _fine = new RenderTarget(gl);
        _smoothing = new Smoothing(gl);
        Sprites = new SpriteStore(gl, copy, new IconPainter(gl, _programs, _meshes));
        _quads = new QuadPainter(gl, _programs, Sprites);
    }

    public SpriteStore Sprites { get; }

    /// <summary>Smooths edges whatever it costs, as for a still picture.</summary>
    public bool AlwaysSmooths { get; set; }

    /// <summary>Those in view in the last picture, without their outlines.</summary>
    public int TriangleCount { get; private set; }

    public bool ShowsDebugLines { get; set; }

    /// <summary>The meshes, outlines and pictures that the GPU holds.</summary>
    public int ResidentCount => _meshes.ResidentCount + Sprites.ResidentCount;

    /// <summary>Leaves the target bound, and depth testing, culling, blending and the scissor off.</summary>
    public void Draw(RenderTarget target)
    {
        _meshes.EndFrame();
        Sprites.EndFrame();
        _cameras.Clear();
        foreach (var camera in Stage.All<Camera>())
            _cameras.Add(camera, camera.Order);
        if (_cameras.Count == 0)
            return;

        // An icon that is drawn for the first time sets a view of its own, so none may be left for later.
        foreach (var shown in Stage.All<SpriteRenderer>())
        {
            if (shown.Sprite is { } sprite)
                Sprites.Resolve(sprite);
        }

        Sprites.Refresh();

        var scale = AlwaysSmooths || _smoothing.IsAffordable(target.Width * target.Height, TriangleCount) ? 2 : 1;
        TriangleCount = 0;
        if (scale > 1)
        {
            _fine.Resize(target.Width * scale, target.Height * scale);
            _fine.Bind();
        }

        DrawCameras(scale);
        target.Bind();
        if (scale > 1)
            _copy.Draw(_fine.Texture);
    }

    public void Dispose()
    {
        _quads.Dispose();
        Sprites.Dispose();
        _fine.Dispose();
        _meshes.Dispose();
        _programs.Dispose();
    }

    private static Color BackgroundOf(Camera camera) => camera.Sky?.Colors.Evaluate(0) ?? camera.Background;

    private void DrawCameras(int scale)
    {
        if (_cameras[0].Viewport != new Rect(0, 0, 1, 1) || BackgroundOf(_cameras[0]).A == 0)
            Clear(Color.Black);
        _gl.Enable(EnableCap.ScissorTest);
        for (var i = 0; i < _cameras.Count; i++)
        {
            var area = _cameras[i].PixelRect;
            var (min, max) = (Vector2.Round(area.Min) * scale, Vector2.Round(area.Max) * scale);
            if (max.X <= min.X || max.Y <= min.Y)
                continue;
            _gl.Viewport((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            _gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            Draw(_cameras[i]);
        }

        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.DepthTest);
    }

    private void Draw(Camera camera)
    {
        var view = ViewUniforms.Of(camera);
        _programs.SetView(view);
        _queue.Clear();
        _queue.Gather(camera, view);

        _meshes.Begin();
        Clear(BackgroundOf(camera));
        PaintSolids(_queue.Solids);
        _gl.DepthMask(false);
        if (camera.Sky is { } sky)
            _quads.PaintSky(camera, sky);

        _gl.Enable(EnableCap.Blend);
        _quads.PaintShadows(_queue, view);
        Paint(_queue.Blended);
        _quads.PaintSprites(_queue, camera.Transform);
        _quads.PaintBillboards(_queue, camera.Transform);
        if (!ShowsDebugLines)
            return;

        _gl.Disable(EnableCap.DepthTest);
        _quads.PaintLines(DebugLines.Gather(), camera);
    }

    /// <summary>
    /// The outlines follow all the surfaces, so that the depth test rejects each wherever anything hides it, and the
    /// shader no longer changes twice for every figure.
    /// </summary>
    private void PaintSolids(DrawQueue.Sorted<MeshDraw> draws)
    {
        for (var i = 0; i < draws.Count; i++)
        {
            _meshes.PaintSurface(draws[i]);
            TriangleCount += draws[i].Mesh.TriangleCount;
        }

        for (var i = 0; i < draws.Count; i++)
            _meshes.PaintOutline(draws[i]);
    }

    private void Paint(DrawQueue.Sorted<MeshDraw> draws)
    {
        for (var i = 0; i < draws.Count; i++)
        {
            _meshes.Paint(draws[i]);
            TriangleCount += draws[i].Mesh.TriangleCount;
        }
    }

    private void Clear(Color color)
    {
        _gl.ClearColor(color.R, color.G, color.B, 1);
        _gl.Clear(ClearBufferMask.DepthBufferBit | (color.A > 0 ? ClearBufferMask.ColorBufferBit : 0));
    }
}
