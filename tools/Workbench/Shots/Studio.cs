using Silk.NET.OpenGL;
using Tarnhold.Desktop.Graphics;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Shots;

/// <summary>
/// Where one shot is staged: a headless run with the real renderer looking on. It owns what it boots.
/// </summary>
/// <param name="gl">The context to draw with.</param>
/// <param name="file">The path of the shot's pictures, without an ending.</param>
/// <param name="width">The width of the screen.</param>
public sealed class Studio(GL gl, string file, int width) : IDisposable
{
    private TestHost? _host;
    private Renderer? _renderer;

    /// <summary>The options that <see cref="Boot(TestHostOptions)"/> should be given a variation of.</summary>
    public TestHostOptions Options { get; } = new()
    {
        Content = SourceContent.Library,
        ScreenSize = (width, width * 16 / 9),
    };

    /// <summary>The renderer of the present run.</summary>
    public Renderer Renderer
    {
        get
        {
            if (_renderer is null)
            {
                _renderer = new Renderer(gl) { World = { AlwaysSmooths = true } };
                Run.Current.Ended += _ => DropRenderer();
            }

            return _renderer;
        }
    }

    /// <summary>Boots into a scene that is written in place.</summary>
    public TestHost Stage(string scene, params (string Path, string Yaml)[] files) =>
        Boot(Options with { Files = [("Shots/Stage", scene), .. files], FirstScene = "Stage" });

    public TestHost Boot(TestHostOptions options)
    {
        _host?.Dispose();
        return _host = TestHost.Boot(options);
    }

    /// <summary>Takes over a host booted elsewhere, to dispose of it with the shot.</summary>
    public void Adopt(TestHost host)
    {
        if (_host != host)
            _host?.Dispose();
        _host = host;
    }

    /// <summary>Draws the game as its last frame left it.</summary>
    public Picture Look()
    {
        Renderer.Draw();
        return new Picture(Renderer.Picture.Width, Renderer.Picture.Height, Renderer.Picture.ReadPixels());
    }

    /// <summary>Saves what <see cref="Look"/> sees; a suffix tells the pictures of one shot apart.</summary>
    public void Snap(string? suffix = null) => Save(Look(), suffix);

    /// <summary>Plays on and saves a sheet of frames, each cropped to a share of the screen if one is given.</summary>
    public void Strip(int count, float secondsApart, Rect? crop = null, int columns = 4, string? suffix = null)
    {
        List<Picture> frames = [];
        for (var i = 0; i < count; i++)
        {
            frames.Add(crop is { } share ? Look().Crop(share) : Look());
            _host!.StepSeconds(secondsApart);
        }

        Save(Picture.Sheet(frames, columns), suffix);
    }

    public void Save(Picture picture, string? suffix = null) =>
        picture.Save(suffix is null ? $"{file}.png" : $"{file}-{suffix}.png");

    public void Dispose() => _host?.Dispose();

    private void DropRenderer()
    {
        _renderer?.Dispose();
        _renderer = null;
    }
}
