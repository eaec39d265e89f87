using Tarnhold.Engine.Rendering;

namespace Tarnhold.Engine.Interface;

/// <summary>How an <see cref="Image"/> shows a share of itself.</summary>
public enum FillMethod
{
    /// <summary>All of it, whatever the amount.</summary>
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise about the middle of the lower edge, from the left.</summary>
    Radial180,

    /// <summary>Clockwise about the centre, from the top.</summary>
    Radial360,
}

/// <summary>
/// A sprite or, without one, a rounded rectangle that is sharp at any size: a panel, a button, a bar, a glow or a
/// sunburst. Lengths are canvas units.
/// </summary>
public sealed class Image() : Graphic(pointerTarget: true)
{
    [Serialized] private float _fillAmount = 1;

    [Serialized] public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    [Serialized] public bool PreserveAspect { get; set; } = true;

    /// <summary>Draws nothing while there is no sprite, for an image that is only ever a picture.</summary>
    [Serialized] public bool SpriteOnly { get; set; }

    /// <summary>Of the corners. Anything above half the shorter side gives a pill or a disc.</summary>
    [Serialized] public float Radius { get; set; }

    /// <summary>The upper end of the face's gradient.</summary>
    [Serialized] public Color Top { get; set; } = Color.White;

    [Serialized] public Color Bottom { get; set; } = Color.White;

    /// <summary>The width of the line round the shape, inside the rectangle.</summary>
    [Serialized] public float Rim { get; set; }

    [Serialized] public Color RimColor { get; set; } = Palette.Ink;

    /// <summary>The height of the edge that shows beneath the face and makes it look thick.</summary>
    [Serialized] public float Lip { get; set; }

    /// <summary>Without one, the lip is a darker <see cref="Bottom"/>.</summary>
    [Serialized] public Color? LipColor { get; set; }

    /// <summary>The strength, from 0 to 1, of the shine on the upper half of the face.</summary>
    [Serialized] public float Gloss { get; set; }

    /// <summary>Fades the shape out toward its edge over this width, which turns it into a glow.</summary>
    [Serialized] public float Feather { get; set; }

    /// <summary>The colour of a soft copy behind the shape: a shadow, or with no offset a halo.</summary>
    [Serialized] public Color Shadow { get; set; }

    [Serialized] public float ShadowBlur { get; set; } = 16;

    [Serialized] public Vector2 ShadowOffset { get; set; } = new(0, -10);

    /// <summary>Above 0, the image is a sunburst of that many rays, which fade outward.</summary>
    [Serialized] public int Rays { get; set; }

    [Serialized] public FillMethod FillMethod { get; set; }

    /// <summary>Fills from the other end, or the other way round.</summary>
    [Serialized] public bool FillReversed { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    }
}
