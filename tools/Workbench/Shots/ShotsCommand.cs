/*
 * Builds the command that writes shots as PNG files: the parsed arguments go to Take, which
 * filters the shots found by reflection, opens one unseen window and runs each shot in a Studio of
 * its own. A shot is a public method with a Studio as its only parameter, on a discovered
 * IShotSet, so adding such a method registers it. The name that a shot is filtered by is also the
 * start of its file names.
 */
using System.CommandLine;
using System.Reflection;
using System.Text.Json;
using Tarnhold.Desktop.Platform;

namespace Tarnhold.Workbench.Shots;

/// <summary><c>shots</c>: writes pictures through the real renderer, without a display.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder");
        var only = new Option<string>("--only") { Description = "Takes only the shots whose names start like this." };
        var width = new Option<int>("--width") { Description = "Of a screen.", DefaultValueFactory = _ => 540 };
        var command = new Command("shots", "Writes pictures of the game as PNG files.") { folder, only, width };
        command.SetAction(line => Take(line.GetRequiredValue(folder), line.GetValue(only) ?? "", line.GetValue(width)));
        return command;
    }

    private static int Take(DirectoryInfo folder, string only, int width)
    {
        var shots = AllShots().Where(shot => shot.Name.StartsWith(only, StringComparison.Ordinal)).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"There are only: {string.Join(", ", AllShots().Select(shot => shot.Name))}");
            return 1;
        }

        folder.Create();
        using var window = GameWindow.OpenUnseen();
        foreach (var (name, stage) in shots)
        {
            // Disposed at the end of each turn, so a shot's host is gone before the next shot
            // starts and before the window closes.
            using var studio = new Studio(window.Gl, Path.Combine(folder.FullName, name), width);
            stage(studio);
        }

        return 0;
    }

    /// <summary>
    /// ZombieArtShots.BossBlows becomes "zombie-art-boss-blows". A matching method has to return
    /// void, or CreateDelegate throws as the query runs.
    /// </summary>
    private static IEnumerable<(string Name, Action<Studio> Stage)> AllShots() =>
        from set in Discovery.All<IShotSet>()
        from method in set.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)
        where method.GetParameters() is [var only] && only.ParameterType == typeof(Studio)
        select (
            JsonNamingPolicy.KebabCaseLower.ConvertName(set.GetType().Name.Replace("Shots", "") + method.Name),
            method.CreateDelegate<Action<Studio>>(method.IsStatic ? null : set));
}
