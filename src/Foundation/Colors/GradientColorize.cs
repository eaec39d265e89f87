using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Foundation.Colors;

/// <summary>At its start, paints an image from a texture of two by two pixels, one for each corner.</summary>
[OnCanvas]
public abstract class CornerGradient : Component
{
    public Color LeftDownColor;
    public Color LeftUpColor;
    public Color RightDownColor;
    public Color RightUpColor;

    /// <param name="image">Without one, the image on this object.</param>
    /// <param name="pixels">The part of the texture to stretch over it.</param>
    private protected void Paint(Image? image, Rect pixels)
    {
        var texture = new Texture(2, 2);
        texture.SetPixels(LeftDownColor, RightDownColor, LeftUpColor, RightUpColor);
        image ??= SceneObject.RequireComponent<Image>();
        image.Sprite = new TextureSprite(texture, pixels);
        image.PreserveAspect = false;
    }
}

/// <summary>Shows the whole gradient: each corner of the image has its own colour.</summary>
public sealed class GradientColorize : CornerGradient
{
    public Image? BackgroundRawImage;

    protected override void WhenStarted() => Paint(BackgroundRawImage, new Rect(0, 0, 2, 2));
}

/// <summary>Shows the gradient's lower-left quarter: that colour, fading part of the way toward the others.</summary>
public sealed class GradientColorizeSprite : CornerGradient
{
    public Image? BackgroundImage;

    protected override void WhenStarted() => Paint(BackgroundImage, new Rect(0, 0, 1, 1));
}
