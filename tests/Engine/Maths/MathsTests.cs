/*
 * Checks curves, random whole numbers and vector turning on cases where a plain formula goes
 * astray.
 */
namespace Tarnhold.Tests.Engine.Maths;

public sealed class MathsTests
{
    [Fact]
    public void A_curve_passes_through_its_keys_without_overshooting()
    {
        var curve = new Curve(new(0, 0), new(0.1f, 1), new(0.9f, 1), new(1, 0.5f));

        // Outside its keys the curve holds the end values: -1 gives 0 and 2 gives 0.5.
        Assert.Equal([0, 1, 1, 0.5f], new[] { -1, 0.1f, 0.5f, 2 }.Select(curve.Evaluate));
        Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1));
        Assert.Equal(2.5f, Curve.Linear(0, 10).Evaluate(0.25f), 1e-4f);
    }

    [Fact]
    public void Whole_numbers_are_drawn_evenly_and_never_reach_the_upper_bound()
    {
        var chance = new Chance(7);

        var counts = Enumerable.Range(0, 6000).CountBy(_ => chance.Range(-1, 2)).ToDictionary();

        Assert.Equal([-1, 0, 1], counts.Keys.Order());
        // Each of the three values is due 2000 times. The fixed seed repeats the same counts on
        // every run.
        Assert.All(counts.Values, count => Assert.InRange(count, 1850, 2150));
    }

    [Fact]
    public void Turning_toward_the_opposite_direction_stays_on_the_ground()
    {
        // Opposite vectors have a zero cross product and so give no axis to turn about. Either
        // side will do, hence the Abs below.
        var turned = Vector3.RotateTowards(Vector3.Forward, -Vector3.Forward, 90);

        Near.Equal(Vector3.Right, Vector3.Abs(turned));
    }
}
