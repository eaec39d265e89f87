using Tarnhold.Engine.Models;

namespace Tarnhold.Engine.Rendering;

/// <summary>A flat picture, for an image on a canvas or a <see cref="SpriteRenderer"/>.</summary>
public abstract class Sprite : Asset
{
    /// <summary>Width over height.</summary>
    public abstract float Aspect { get; }
}

/// <summary>A picture of a model, framed to fill it. Unturned, it is seen from -z: x to the right, y up.</summary>
public sealed class Icon : Sprite
{
    [Serialized] private float _aspect = 1;

    [Serialized] public Mesh Model { get; init; } = null!;

    /// <summary>Replaces the colours that the model names.</summary>
    [Serialized] public Dictionary<string, Color> Colors { get; init; } = [];

    /// <summary>
    /// Degrees: how far it is seen from above, turned about its own y, and tilted clockwise in the picture.
    /// </summary>
    [Serialized] public Vector3 View { get; init; } = new(15, 20, 0);

    /// <summary>At 1 the model just fits; more cuts it off, as for a portrait.</summary>
    [Serialized] public float Zoom { get; init; } = 1;

    /// <summary>Moves the model in the picture, in shares of its size.</summary>
    [Serialized] public Vector2 Offset { get; init; }

    /// <summary>The width of the line round it, as a share of the picture's height.</summary>
    [Serialized] public float Outline { get; init; } = 0.028f;

    [Serialized] public Color OutlineColor { get; init; } = new(0.14f, 0.1f, 0.23f);

    /// <summary>A picture is drawn once and seen close, so its model gets this many times the sides.</summary>
    [Serialized] public float Detail { get; init; } = 3;

    public override float Aspect => _aspect;

    /// <summary>From the model's space into the picture's.</summary>
    public Quaternion Turn =>
        Quaternion.Euler(0, 0, -View.Z) * Quaternion.Euler(-View.X, 0, 0) * Quaternion.Euler(0, View.Y, 0);

    protected override void WhenLoaded()
    {
        if (_aspect <= 0 || Zoom <= 0)
            throw new InvalidDataException("An icon's aspect and zoom must be above 0.");
    }
}

/// <summary>A rectangle cut from a <see cref="Rendering.Texture"/>.</summary>
/// <param name="texture">What it is cut from.</param>
/// <param name="rect">In pixels; without it, the whole texture.</param>
public sealed class TextureSprite(Texture texture, Rect? rect = null) : Sprite
{
    public Texture Texture { get; } = texture;

    public Rect Rect { get; } = rect ?? new Rect(0, 0, texture.Width, texture.Height);

    public override float Aspect => Rect.Width / Rect.Height;
}
