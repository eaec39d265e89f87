using Tarnhold.Desktop.Graphics;
using Tarnhold.Desktop.Platform;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Monkey;

/// <summary>
/// <c>monkey --leaks</c>: restarts and changes location many times with the real renderer drawing every frame, and
/// compares what the run and the graphics card hold before and after.
/// </summary>
internal static class LeakRounds
{
    public static int Play(int rounds)
    {
        using var window = GameWindow.OpenUnseen();
        using var game = TestGame.Boot(new TestHostOptions { ScreenSize = (540, 960) }).PastTheWelcome();
        using var renderer = new Renderer(window.Gl);
        Frame.Join(FramePhase.Drawing, renderer.Draw);

        var (before, after) = game.Rounds(rounds, () => new Dictionary<string, int>(LiveCounts.Take())
        {
            ["graphics residents"] = renderer.World.ResidentCount,
        });
        // A cache may let go of what another location needed; only growth is a leak.
        var grown = before.Where(count => after[count.Key] > count.Value).ToList();
        foreach (var (name, count) in before)
            Console.WriteLine($"{name} {count} -> {after[name]}");
        Console.WriteLine(grown.Count == 0
            ? $"{rounds} restarts and changes of location let no count grow"
            : $"FAILED: {string.Join(", ", grown.Select(count => count.Key))} grew");
        return grown.Count == 0 ? 0 : 1;
    }
}
