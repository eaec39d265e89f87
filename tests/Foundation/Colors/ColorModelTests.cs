/*
 * Converts colours to HSV and HSL and back, then checks the edges: greys, values out of range and
 * the two ends of the hue circle. Random colours and blends are tested for their limits.
 * Comparisons after a round trip use a tolerance, the edge cases exact values.
 */
using Tarnhold.Foundation.Colors;

namespace Tarnhold.Tests.Foundation.Colors;

public sealed class ColorModelTests
{
    /// <summary>
    /// One hue inside each of the six 60-degree sectors, plus the sector edges at 0, 60, 180 and
    /// 300.
    /// </summary>
    public static TheoryData<float> Hues => [0, 30, 60, 90, 150, 180, 210, 270, 300, 330];

    [Theory]
    [MemberData(nameof(Hues))]
    public void Both_models_come_back_from_a_colour_as_they_went_in(float hue)
    {
        var hsv = new HSV(hue, 0.5f, 0.8f).GetColor().ToHsv();
        // HSL takes its hue from 0 to 1 where HSV takes degrees, hence the division here and the
        // multiplication below.
        var hsl = new HSL(hue / 360, 0.5f, 0.3f).ToColor().ToHsl();

        Near.Equal(new Vector3(hue, 0.5f, 0.8f), new Vector3(hsv.Hue, hsv.Saturation, hsv.Value));
        Near.Equal(new Vector3(hue, 0.5f, 0.3f), new Vector3(hsl.H * 360, hsl.S, hsl.L));
    }

    [Fact]
    public void Greys_have_no_hue_and_the_ends_of_the_circle_meet()
    {
        // A hue of 400 is clamped to 360, not wrapped to 40, and a negative saturation becomes 0.
        var hsv = new HSV(400, -1, 0.5f);
        Assert.Equal((360, 0), (hsv.Hue, hsv.Saturation));
        Assert.Equal(new HSV(0, 1, 1).GetColor(), new HSV(360, 1, 1).GetColor());
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), hsv.GetColor());

        var grey = new Color(0.25f, 0.25f, 0.25f);
        Assert.Equal((0, 0, 0.25f), (grey.ToHsv().Hue, grey.ToHsv().Saturation, grey.ToHsv().Value));
        Assert.Equal(grey, new HSL(0.3f, 0, 0.25f).ToColor());
        Assert.Equal(Color.Red, new HSL(0, 1, 0.5f).ToColor());
    }

    [Fact]
    public void Random_colours_keep_to_their_floor_and_blends_to_their_ends()
    {
        using var host = TestHost.Boot();
        var channels = Enumerable.Range(0, 500).Select(_ => Color.Black.MakeRandomColor(0.2f))
            .SelectMany(color => new[] { color.R, color.G, color.B });
        Assert.All(channels, channel => Assert.InRange(channel, 0.2f, 1));

        var (from, to) = (Color.Clear, new Color(1, 1, 1, 0.5f));
        // Factors beyond 0 and 1 stop at the ends, alpha included.
        Assert.Equal((to, from), (from.Lerp(to, 1.5f), from.Lerp(to, -1)));
    }
}
