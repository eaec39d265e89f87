/*
 * Runs many play sessions at once and turns their verdicts into printed lines and an exit code.
 * Create reads the options and either hands over to LeakRounds or calls Play. Play starts worker
 * threads that take seed numbers from a shared counter, run a MonkeySession for each, and add its
 * verdict to a shared list. One lock guards the counter, the list and the console.
 */
using System.CommandLine;
using System.Threading;

namespace Tarnhold.Workbench.Monkey;

/// <summary>
/// <c>monkey</c>: plays seeded careless sessions of the shipped game, each on a thread of its own, and prints a line
/// for each seed. It fails if any seed broke the game.
/// </summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seeds = new Option<int>("--seeds")
        {
            Description = "How many seeds to play.",
            DefaultValueFactory = _ => 10,
        };
        var seed = new Option<int?>("--seed") { Description = "The first seed; alone, the only one." };
        var minutes = new Option<double>("--minutes")
        {
            Description = "Game minutes of careless play for each seed.",
            DefaultValueFactory = _ => 5,
        };
        // A quarter of the processors, held between 1 and 4: 2 processors give 0, raised to 1; 8
        // give 2; 32 give 8, lowered to 4.
        var jobs = new Option<int>("--jobs")
        {
            Description = "Seeds played at once.",
            DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount / 4, 1, 4),
        };
        var leaks = new Option<int?>("--leaks")
        {
            Description = "Instead, restarts and changes location that many times, drawing, and compares the counts.",
        };
        var command = new Command("monkey", "Plays the game carelessly and checks that it holds.")
            { seeds, seed, minutes, jobs, leaks };
        command.SetAction(line =>
        {
            if (line.GetValue(leaks) is { } rounds)
                return LeakRounds.Play(rounds);

            var first = line.GetValue(seed);
            // A default value counts as an implicit result, which tells it from a number the user
            // typed. So --seed 7 plays only seed 7, --seed 7 --seeds 3 plays 7, 8 and 9, and no
            // option at all plays 1 to 10.
            var count = first is not null && line.GetResult(seeds) is null or { Implicit: true }
                ? 1
                : line.GetValue(seeds);
            return Play(first ?? 1, count, line.GetValue(minutes), line.GetValue(jobs));
        });
        return command;
    }

    private static int Play(int first, int count, double minutes, int jobs)
    {
        var verdicts = new List<MonkeyVerdict>();
        var output = new Lock();
        var next = first;
        // There are never more threads than seeds. Each gets a stack of 16 MiB, since 16 << 20 is
        // 16,777,216 bytes.
        var threads = Enumerable.Range(0, Math.Min(jobs, count)).Select(_ => new Thread(() =>
        {
            while (true)
            {
                int seed;
                lock (output)
                {
                    if (next >= first + count)
                        return;
                    seed = next++;
                }

                // Played outside the lock, or the sessions would run one at a time.
                var verdict = new MonkeySession(seed, minutes).Play();
                lock (output)
                {
                    verdicts.Add(verdict);
                    Console.WriteLine(Describe(verdict));
                }
            }
        }, maxStackSize: 16 << 20)).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        // Every thread has been joined, so the list can be read without the lock. Verdicts were
        // added in the order the sessions finished, hence the sorting.
        var failed = verdicts.Where(verdict => !verdict.IsClean).Select(verdict => verdict.Seed).Order().ToList();
        Console.WriteLine($"{count - failed.Count} of {count} seeds clean"
            + (failed.Count > 0 ? $"; failed: {string.Join(' ', failed)}" : ""));
        return failed.Count > 0 ? 1 : 0;
    }

    private static string Describe(MonkeyVerdict verdict)
    {
        var start = verdict.MidGame ? "mid-game" : "fresh";
        var played = $"{verdict.Moves} moves in {verdict.GameSeconds:0} game s from {start}";
        return verdict.IsClean
            ? $"seed {verdict.Seed}: clean, {played}"
            : $"seed {verdict.Seed}: FAILED after {played}\n  {verdict.Failure}";
    }
}
