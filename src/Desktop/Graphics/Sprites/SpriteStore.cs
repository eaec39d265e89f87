using Silk.NET.OpenGL;
using Tarnhold.Engine.Rendering;
using Texture = Tarnhold.Engine.Rendering.Texture;

namespace Tarnhold.Desktop.Graphics.Sprites;

/// <summary>Where a sprite is on the GPU.</summary>
/// <param name="Texture">In premultiplied alpha.</param>
/// <param name="Uv">The sprite's part of it, from the bottom left.</param>
public readonly record struct SpritePicture(uint Texture, Rect Uv);

/// <summary>Keeps the pictures of the sprites that are in use, and makes each when it is first asked for.</summary>
public sealed class SpriteStore : IDisposable
{
    /// <summary>
    /// An icon costs a model built finer and a photograph, so one that a fight hides, or shows now and then, is kept
    /// through the fight rather than made again in the middle of it.
    /// </summary>
    private const float IconIdleSeconds = 60;

    private readonly IconAtlas _atlas;
    private readonly Residents<Icon, IconAtlas.Cell> _icons;
    private readonly Residents<Texture, GpuTexture> _textures;

    internal SpriteStore(GL gl, PictureCopy copy, IconPainter painter)
    {
        _atlas = new IconAtlas(gl, copy, painter);
        _atlas.AddFirstPage();
        _icons = new(_atlas.Add, IconIdleSeconds);
        _textures = new(texture => new GpuTexture(gl, texture));
    }

    internal int ResidentCount => _icons.Count + _textures.Count;

    /// <summary>Leaves the state of other drawing as it was. The answer is good for this frame.</summary>
    public SpritePicture Resolve(Sprite sprite)
    {
        if (sprite is not TextureSprite { Texture: var texture, Rect: var pixels })
            return _icons[(Icon)sprite].Picture;

        var size = new Vector2(texture.Width, texture.Height);
        return new SpritePicture(_textures[texture].Handle, new Rect(pixels.Min / size, pixels.Size / size));
    }

    /// <summary>
    /// Starts the part of making a picture that may go on off the main thread: for a picture wanted after work that
    /// reads no content which that part reads. A picture that is made already needs nothing.
    /// </summary>
    public void Prepare(Sprite sprite)
    {
        if (sprite is Icon icon && !_icons.Contains(icon))
            _atlas.Prepare(icon);
    }

    public void Dispose()
    {
        _textures.Dispose();
        _icons.Dispose();
        _atlas.Dispose();
    }

    /// <summary>Readies the pictures resolved since the last call for drawing.</summary>
    internal void Refresh() => _atlas.Refresh();

    internal void EndFrame()
    {
        _icons.EndFrame();
        _textures.EndFrame();
    }
}
