/*
 * Turns the rows of one game into fault messages; a game with no message passes. Judge checks the
 * length of the fights for both strategies, then either expects fight-only play to get stuck early
 * or holds a thrifty game to its limits. Rows must be in order of level.
 */
namespace Tarnhold.Workbench.Play;

/// <summary>What a campaign must feel like, judged from the rows of one game.</summary>
public static class Verdict
{
    public const int MostTries = 4;
    public const int HardLevels = 5;
    public const int FightOnlyStopsBy = 5;
    public const float ShortestFight = 15;
    public const float LongestFight = 90;

    /// <summary>The levels of the campaign; after them the locations repeat, and equipment may have topped out.</summary>
    public const int Campaign = 25;

    public static IEnumerable<string> Judge(IReadOnlyList<LevelRow> rows, int levels, Strategy strategy)
    {
        foreach (var row in rows)
        {
            foreach (var seconds in row.FightsSeconds.Where(seconds => seconds is < ShortestFight or > LongestFight))
                yield return $"a fight of level {row.Level} lasted {seconds:0} s";
        }

        if (strategy == Strategy.FightOnly)
        {
            // A loss at level 5 passes; a loss at level 6, or no loss at all, is a fault.
            if (rows.All(row => row.Won) || rows[^1].Level > FightOnlyStopsBy)
                yield return $"pressing only FIGHT got past level {FightOnlyStopsBy}";
            yield break;
        }

        if (rows.Count < levels || !rows[^1].Won)
            yield return $"stopped at level {rows[^1].Level}";
        foreach (var row in rows.Where(row => row.Tries > MostTries))
            yield return $"level {row.Level} took {row.Tries} tries";
        foreach (var row in rows.Where(row => row.Level < MostTries && row.Tries > 1))
            yield return $"level {row.Level} was lost before level {MostTries}";
        if (rows.Count(row => row.LowestHealth < 0.5f) is var hard and < HardLevels)
            yield return $"only {hard} levels brought the party below half health";
        // Comparing with the row two before lets equipment stand still for one level: sums of 10,
        // 10, 11 pass, while 10, 12, 10 fail.
        for (var index = 2; index < rows.Count && rows[index].Level <= Campaign; index++)
        {
            if (rows[index].Equipment <= rows[index - 2].Equipment)
                yield return $"the equipment did not improve over levels {rows[index - 1].Level} and {rows[index].Level}";
        }
    }
}
