/*
 * Applies a list of upgrade steps to an integer stat with base 10, then resets it, and checks the
 * values read inside the change event.
 */
using Tarnhold.Economy.Parameters;

namespace Tarnhold.Tests.Economy.Parameters;

public sealed class UpgradeableParameterTests
{
    /// <summary>
    /// The order of the steps does not matter in the first case: (10 + 5) * 2 + 3 = 33.
    /// </summary>
    [Theory]
    [InlineData("AddTotal 3, Multiplier 2, AddBase 5", 33)]
    [InlineData("Multiplier 2, Multiplier 3", 60)]
    [InlineData("AddBase 5, Multiplier 0, Multiplier 3", 15)]
    public void Steps_raise_a_stat_until_it_is_reset(string steps, int expected)
    {
        var stat = new IntUpgradeableParameter { ValueBase = 10, IsUpgradeable = false };
        List<int> announced = [];
        stat.Changed += () => announced.Add(stat.Value);

        foreach (var step in steps.Split(", ").Select(step => step.Split(' ')))
            stat.Upgrade(new() { Mode = Enum.Parse<UpgradeMode>(step[0]), Value = int.Parse(step[1]) });
        stat.Reset();

        Assert.Equal([expected, 10], announced[^2..]);
    }
}
