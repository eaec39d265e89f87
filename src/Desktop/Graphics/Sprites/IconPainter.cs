using Silk.NET.OpenGL;
using Tarnhold.Desktop.Graphics.World;
using Tarnhold.Engine.Models;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Desktop.Graphics.Sprites;

/// <summary>Photographs an icon's model in daylight, at twice the size, and shrinks that into its place.</summary>
internal sealed class IconPainter(GL gl, WorldPrograms programs, MeshPainter meshes) : IDisposable
{
    /// <summary>The share of the outline that also runs between the pieces.</summary>
    private const float InnerLine = 0.3f;

    /// <summary>Free space at each edge, as a share of the height.</summary>
    private const float Margin = 0.01f;

    /// <summary>The directions in which the outline looks for the model, as many as the shader has room for.</summary>
    private const int Directions = 28;

    private readonly RenderTarget _photo = new(gl);
    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly Dictionary<Icon, Task<MeshData>> _early = [];
    private ShaderProgram? _resolve;

    /// <summary>Starts building the model of an icon that will soon be wanted, off the main thread.</summary>
    public void Prepare(Icon icon)
    {
        if (icon.Model is Model model && !_early.ContainsKey(icon))
            _early[icon] = Task.Run(() => model.BuildFiner(icon.Detail));
    }

    /// <summary>
    /// The icons' models, built finer for their close look. Building is most of an icon's cost and reads only the
    /// models' loaded content, so the models are built side by side; the other meshes are read here.
    /// </summary>
    public MeshData[] Models(List<Icon> icons)
    {
        var models = new MeshData[icons.Count];
        for (var i = 0; i < icons.Count; i++)
        {
            if (_early.Remove(icons[i], out var early))
                models[i] = early.GetAwaiter().GetResult();
        }

        Model.BuildSideBySide(icons.Count, i =>
        {
            if (models[i] is null && icons[i].Model is Model model)
                models[i] = model.BuildFiner(icons[i].Detail);
        });

        for (var i = 0; i < icons.Count; i++)
            models[i] ??= icons[i].Model.Data;
        return models;
    }

    /// <param name="icon">What to draw.</param>
    /// <param name="model">From <see cref="Models"/>.</param>
    /// <param name="page">The atlas page.</param>
    /// <param name="area">The pixels of the page to fill.</param>
    public void Paint(Icon icon, MeshData model, RenderTarget page, Rect area)
    {
        _photo.Resize((int)area.Width * 2, (int)area.Height * 2);
        _photo.Bind();
        gl.Disable(EnableCap.ScissorTest);
        meshes.Begin();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        Photograph(icon, model);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, page.Framebuffer);
        gl.Viewport((int)area.Min.X, (int)area.Min.Y, (uint)area.Width, (uint)area.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.BindTexture(TextureTarget.Texture2D, _photo.Texture);
        _resolve ??= Resolve();
        _resolve.Use();
        _resolve.Set("reach", new Vector2(1 / icon.Aspect, 1) * icon.Outline * (1 - InnerLine));
        _resolve.Set("ink", icon.OutlineColor.Rgba);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    public void Dispose()
    {
        _resolve?.Dispose();
        gl.DeleteVertexArray(_noVertices);
        _photo.Dispose();
    }

    private ShaderProgram Resolve()
    {
        var program = new ShaderProgram(gl, "IconResolve");
        var around = new Vector2[Directions];
        for (var i = 0; i < Directions; i++)
            (around[i].Y, around[i].X) = MathF.SinCos(MathF.Tau * i / Directions);
        program.Use();
        program.Set("directions", Directions);
        program.Set("around", around);
        return program;
    }

    private void Photograph(Icon icon, MeshData data)
    {
        if (data.Vertices.Length == 0)
            return;

        var turn = Matrix4x4.CreateFromQuaternion(icon.Turn);
        var seen = Bounds.Around(Array.ConvertAll(data.Vertices, vertex => Vector3.Transform(vertex, turn)));
        var room = new Vector2(icon.Aspect, 1) - new Vector2(2 * (icon.Outline + Margin));
        var height = MathF.Max(seen.Size.X / room.X, seen.Size.Y / room.Y) / icon.Zoom;
        var toPicture = Matrix4x4.CreateTranslation(-seen.Center)
            * Matrix4x4.CreateScale(2 / (height * icon.Aspect), 2 / height, 1 / (seen.Size.Z + height))
            * Matrix4x4.CreateTranslation(icon.Offset.XY0 * 2);
        programs.SetView(ViewUniforms.Daylight with { ViewProjection = toPicture });

        // Destroying the mesh frees its place on the GPU with the next frame.
        var mesh = new Mesh { Data = data };
        meshes.Paint(new MeshDraw(mesh)
        {
            Placement = turn,
            Colors = icon.Colors,
            OutlineWidth = icon.Outline * InnerLine * height,
            OutlineColor = icon.OutlineColor with { A = 0.8f },
        });
        mesh.Destroy();
    }
}
