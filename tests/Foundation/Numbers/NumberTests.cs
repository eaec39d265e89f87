/*
 * Checks the number, vector, rotation, geometry and colour helpers against known results.
 * Calculations that come down to a single float are gathered in Results, which hands the expected
 * number, the actual number and the source text to one theory that allows a difference of 0.001.
 * The remaining tests cover what such a row cannot hold: exceptions, rotations compared by the
 * angle between them, out parameters, NaN and random colours. The tests share no state, so a new
 * row or test can be added anywhere.
 */
using System.Runtime.CompilerServices;
using CsCheck;
using Tarnhold.Foundation.Colors;
using Tarnhold.Foundation.Geometry;
using Tarnhold.Foundation.Numbers;

namespace Tarnhold.Tests.Foundation.Numbers;

public sealed class NumberTests
{
    // A row is named by its calculation, for rows that agree on both numbers would otherwise be taken for one.
    public static TheoryData<float, float, string> Results()
    {
        var rows = new TheoryData<float, float, string>();
        // The upper end is kept when it is reached from above, so 20 comes down to 10 and not to
        // 0, while -10 in the row after next goes up to 0.
        Row(10, 20f.CapRange(10));
        Row(9.5f, (-0.5f).CapRange(10));
        Row(0, (-10f).CapRange(10));
        // Whole numbers count both ends: 0 to 9 are ten values, so -1 becomes 9. In the next row
        // the upper end is given first, 3 to 6 are four values, and 12 - 4 - 4 = 4.
        Row(9, (-1).CapRange(9));
        Row(4, 12.CapRange(6, 3));
        // With a lower limit of 5 above the upper limit of 3, the upper one wins.
        Row(3, 4.Clamp(5, 3));
        Row(-8, (-2).ToThePowerOf(3));
        Row(0.3331f, 1f.GaussFalloff(2));
        // The receiver is the start of the range and the last argument the value: (2.5 - 10) / (0
        // - 10) = 0.75.
        Row(0.75f, 10f.InverseLerp(0, 2.5f));
        // The input range runs downwards from 4 to 2, and 1 lies beyond its end, so the result
        // stops at 10 instead of running on to 15.
        Row(10, 0f.SuperLerp(10, 4, 2, 1));
        // The blend takes the short way across north, where a plain average would give 180. The
        // result is not folded back, so 360 and 0 both occur.
        Row(360, 350f.Clerp(10, 0.5f));
        Row(0, 10f.Clerp(350, 0.5f));
        Row(1.0221f, 0f.Berp(1, 0.7f));
        // 12.5 is 2.5 steps of 5, and the tie goes to the even count of 2.
        Row(10, 12.5f.RoundTo(5));
        Row(10, 7f.RoundUpTo(5));
        // The weights at one half are 1, 3, 3 and 1 eighths: (1 + 6 + 12 + 8) / 8 = 3.375.
        Row(3.375f, 0.5f.GetPointCubic(1, 2, 4, 8));
        Row(270, (-Vector3.Up).GetAngleFromVectorFloat());
        Row(-90, new Vector3(0, 5, 1).AngleAroundAxis(-Vector3.Right, Vector3.Up));
        // An axis of length 1e-6 still counts as an axis. Without the part along it, (1, 1, 1) is
        // (1, 0, 1), which stands at 45 degrees to Right.
        Row(45, Vector3.One.AngleAroundAxis(Vector3.Right, new Vector3(0, 1e-6f, 0)));
        Row(4, new Vector3(1, 2, 0).SqrLineDistance(Vector3.Zero, Vector3.Right * 3, out _));
        Row(240, Color.Blue.ToHsv().Hue);
        // The largest part is 0.75 and the smallest 0.25, so the lightness is 0.5 and the
        // saturation 0.5; the HSV saturation would be 0.67.
        Row(0.5f, new Color(0.5f, 0.75f, 0.25f).ToHsl().S);
        return rows;

        // The compiler fills in the calculation with the source text of the second argument, so
        // callers leave the last parameter out.
        void Row(float expected, float actual, [CallerArgumentExpression(nameof(actual))] string calculation = "") =>
            rows.Add(expected, actual, calculation);
    }

    [Theory]
    [MemberData(nameof(Results))]
    public void Arithmetic_gives_the_known_results(float expected, float actual, string calculation) =>
        Assert.True(MathF.Abs(expected - actual) <= 1e-3f, $"{calculation} gives {actual}, not {expected}.");

    [Fact]
    public void Wrapping_ends_whatever_it_is_given()
    {
        // Taking 7 from 1e30 leaves the same float, so wrapping by repeated subtraction would
        // never end here.
        Assert.InRange(1e30f.CapRange(7), 0, 7);
        // This range has 2^32 values, a count that overflows an int to 0.
        Assert.Equal(5, 5.CapRange(int.MaxValue, int.MinValue));
        Assert.Throws<ArgumentOutOfRangeException>(() => 1f.CapRange(0));
    }

    /// <summary>
    /// Read as 330, a pitch of -30 would snap to 325, which is -35; measured from zero it snaps to
    /// -25.
    /// </summary>
    [Fact]
    public void A_rotation_snaps_the_same_to_the_left_as_to_the_right() =>
        Assert.Equal(0, Quaternion.Angle(Quaternion.Euler(-25, 50, 0), Quaternion.Euler(-30, 55, 4).RoundTo(25)), 0.1f);

    /// <summary>
    /// Near the poles, from about 87.4° of pitch, the yaw takes the whole turn about the vertical and the roll none;
    /// the yaw at a pole is twice the angle of the rotation's x and y parts, so it need not be the yaw that was given.
    /// </summary>
    [Theory]
    [InlineData(87, 30, 20, 1, 87, 30, 20)]
    [InlineData(88, 30, 0, 1, 90, 31, 0)]
    [InlineData(88, 30, 20, 1, 90, 11, 0)]
    [InlineData(-88, 30, 0, 1, -90, -329, 0)]
    [InlineData(87.5f, 10, 10, 5, 90, 0, 0)]
    public void A_rotation_near_a_pole_snaps_onto_it(
        float x, float y, float z, float step, float snappedX, float snappedY, float snappedZ) =>
        Assert.Equal(0, Quaternion.Angle(
            Quaternion.Euler(snappedX, snappedY, snappedZ), Quaternion.Euler(x, y, z).RoundTo(step)), 0.05f);

    /// <summary>However short the normal, it gives the plane; only one whose square is no float gives none.</summary>
    [Theory]
    [InlineData(0, 2, 0, 1, 0, 0)]
    [InlineData(0, 1e-6f, 0, 1, 0, 0)]
    [InlineData(0, 1e-6f, 1e-6f, 1, 0.5f, -0.5f)]
    [InlineData(0, 1e-23f, 0, 1, 1, 0)]
    [InlineData(0, 0, 0, 1, 1, 0)]
    public void A_vector_projected_onto_a_plane_loses_what_lies_along_its_normal(
        float normalX, float normalY, float normalZ, float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z), new Vector3(1, 1, 0).ProjectOntoPlane(new(normalX, normalY, normalZ)));

    [Fact]
    public void Skew_lines_come_closest_where_they_pass_and_parallel_ones_nowhere()
    {
        // The second line runs along (-1, 0, -1) and crosses z = 0 at (5, 1, 0), straight above
        // (5, 0, 0). That lies outside the points 1 and 3 that define the first line, so the lines
        // are endless and not segments.
        Assert.True(Vector3Extensions.CalculateLineLineIntersection(
            new(1, 0, 0), new(3, 0, 0), new(9, 1, 4), new(8, 1, 3), out var onFirst, out var onSecond));
        Near.Equal(new Vector3(5, 0, 0), onFirst);
        Near.Equal(new Vector3(5, 1, 0), onSecond);

        Assert.False(Vector3Extensions.CalculateLineLineIntersection(
            Vector3.Zero, Vector3.Right, Vector3.Up, new(2, 1, 0), out _, out _));
    }

    [Fact]
    public void A_throw_reaches_a_level_target_and_gives_no_number_for_one_far_below()
    {
        using var host = TestHost.Boot();

        // At 45 degrees the speed is the root of 10 * 9.81, about 9.904, which splits into 7.004
        // each way.
        Near.Equal(new Vector3(7.004f, 7.004f, 0), Vector3Extensions.CalculateVelocity(default, new(10, 0, 0), 45));
        // A throw that cannot be worked out gives NaN and no exception, so a caller has to test
        // for it.
        Assert.True(Vector3Extensions.CalculateVelocity(default, new(10, -20, 0), 45).IsNaN());
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 2, true)]
    [InlineData(0, 0, true)]
    [InlineData(2.1f, 2, false)]
    [InlineData(-1, 0, false)]
    public void A_triangle_holds_its_edges_whichever_way_it_winds(float x, float y, bool inside)
    {
        Assert.Equal(inside, GeometryUtils.IsPointInTriangle(new(x, y), new(0, 0), new(4, 0), new(0, 4)));
        // Swapping the last two corners reverses the winding and must not change the answer. The
        // slanted edge is x + y = 4, so (2, 2) lies on it and (2.1, 2) just outside.
        Assert.Equal(inside, GeometryUtils.IsPointInTriangle(new(x, y), new(0, 0), new(0, 4), new(4, 0)));
    }

    [Fact]
    public void A_colour_survives_both_colour_models() => Gen.Byte.Array[3].Sample(bytes =>
    {
        var color = new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f);
        Near.Equal(color.Rgb, color.ToHsv().GetColor().Rgb);
        Near.Equal(color.Rgb, color.ToHsl().ToColor().Rgb);
    });
}
