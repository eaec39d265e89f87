/*
 * Plays one bot game per seed, several at once, then prints and judges the results one after
 * another. Create builds the command line and hands the parsed options to Play, which runs PlayOne
 * for each seed, passes the rows to Verdict.Judge and turns the faults into the exit code. The
 * tables are printed only after the last game has ended, so they come in the order of the seeds.
 */
using System.CommandLine;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Play;

/// <summary>
/// <c>play</c>: plays the campaign with a bot, prints a row for each level, and fails when the game is too hard, too
/// easy, too slow or too stingy for the strategy that it played.
/// </summary>
public static class PlayCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds, one game each.", DefaultValueFactory = _ => 1 };
        var levels = new Option<int>("--levels") { Description = "How many levels a game plays.", DefaultValueFactory = _ => 25 };
        var jobs = new Option<int>("--jobs") { Description = "How many games at once.", DefaultValueFactory = _ => 3 };
        // The parser drops dashes and ignores case, so fight-only becomes FightOnly; a name that
        // does not parse throws with the text as it was typed.
        var strategy = new Option<Strategy>("--strategy")
        {
            Description = "thrifty or fight-only.",
            DefaultValueFactory = _ => Strategy.Thrifty,
            CustomParser = result => result.Tokens[0].Value.Replace("-", "", StringComparison.Ordinal) is var name
                && Enum.TryParse<Strategy>(name, ignoreCase: true, out var parsed)
                    ? parsed
                    : throw new ArgumentException($"No strategy '{result.Tokens[0].Value}'."),
        };
        var command = new Command("play", "Plays the campaign headless and judges its balance.")
        {
            seed, seeds, levels, strategy, jobs,
        };
        command.SetAction(line => Play(
            line.GetValue(seed), line.GetValue(seeds), line.GetValue(levels), line.GetValue(strategy), line.GetValue(jobs)));
        return command;
    }

    private static int Play(int firstSeed, int seeds, int levels, Strategy strategy, int jobs)
    {
        var games = Enumerable.Range(firstSeed, seeds).ToArray();
        // Each game writes only the slot of its own index, so the parallel loop needs no lock and
        // the slots line up with the seeds. With 4 seeds, 9 jobs are cut to 4, and 0 jobs are
        // raised to 1.
        var results = new List<LevelRow>[games.Length];
        Parallel.For(0, games.Length, new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(jobs, 1, games.Length) },
            index => results[index] = PlayOne(games[index], levels, strategy));

        var failures = new List<string>();
        for (var index = 0; index < games.Length; index++)
        {
            Console.WriteLine($"seed {games[index]}, {strategy}");
            Console.WriteLine("level  tries  fight s  lowest  gold  equipment  horde");
            foreach (var row in results[index])
            {
                Console.WriteLine($"{row.Level,5}  {row.Tries,5}  {row.FightSeconds,7:0}  {row.LowestHealth,6:0%}"
                    + $"  {row.Gold,4}  {row.Equipment,9}  {row.Horde,5}{(row.Won ? "" : "  lost")}");
            }

            failures.AddRange(Verdict.Judge(results[index], levels, strategy).Select(fault => $"seed {games[index]}: {fault}"));
        }

        foreach (var failure in failures)
            Console.WriteLine($"FAIL {failure}");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// A lost level ends the game, so only the last row can be a loss. Verdict reads the last row
    /// to learn how far the game got.
    /// </summary>
    private static List<LevelRow> PlayOne(int seed, int levels, Strategy strategy)
    {
        using var game = TestGame.Boot(seed);
        game.PastTheWelcome();
        var player = new Player(game, strategy);
        List<LevelRow> rows = [];
        while (rows.Count < levels)
        {
            var row = player.PlayLevel();
            rows.Add(row);
            if (!row.Won)
                break;
        }

        return rows;
    }
}
