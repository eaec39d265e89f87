/*
 * Spawns an image with one of two gradient painters, steps once, and checks the texture and the
 * part of it that the sprite shows.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Tests.Foundation.Colors;

public sealed class GradientColorizeTests
{
    [Theory]
    [InlineData("GradientColorize", 2)]
    [InlineData("GradientColorizeSprite", 1)]
    public void Each_colour_lands_in_its_corner(string painter, int pixelsShown)
    {
        using var host = TestHost.Boot(("Panel", $$"""
            components:
              Image: {}
              {{painter}}: { leftDownColor: "#FF0000", leftUpColor: "#00FF00", rightUpColor: "#0000FF" }
            """));
        var image = host.Spawn<Image>("Panel");
        host.Step();

        var sprite = Assert.IsType<TextureSprite>(image.Sprite);
        // Pixels run row by row from the lower left: red, the unset lower right as clear, then
        // green and blue above. The sprite variant keeps all four but shows a rect of 1 by 1.
        Assert.Equal([Color.Red, Color.Clear, Color.Green, Color.Blue], sprite.Texture.Pixels.ToArray());
        Assert.Equal(new Rect(0, 0, pixelsShown, pixelsShown), sprite.Rect);
    }
}
