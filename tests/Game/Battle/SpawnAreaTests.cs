/*
 * Checks that the debug lines of spawn areas, one given by a range and one by fixed points, are
 * all drawn in one yellow.
 */
using Tarnhold.Game.Battle.Waves;

namespace Tarnhold.Tests.Game.Battle;

public sealed class SpawnAreaTests
{
    [Fact]
    public void Spawn_areas_are_outlined_in_their_golden_yellow()
    {
        using var host = TestHost.Boot(("Areas", """
            components: { RangePositions: { range: [3, 0, 1] } }
            children:
              Spots: { components: { FixedPositions: { positions: ["@A", "@B"] } }, children: { A: {}, B: {} } }
            """));
        host.Spawn<RangePositions>("Areas");

        var colours = DebugLines.Gather().Segments.Select(segment => segment.Color).ToList();

        // The check on every colour would pass on an empty list, so lines must be seen first.
        Assert.NotEmpty(colours);
        Assert.All(colours, colour => Assert.Equal(new Color(1, 0.92156863f, 0.015686275f), colour));
    }
}
