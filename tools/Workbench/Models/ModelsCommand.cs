/*
 * Adds a command that draws the content under a path prefix onto a contact sheet. Create declares
 * the arguments and turns the parsed options into a ContactSheet, and Write gives that sheet a
 * window and a studio to draw with. The result of Write is the exit code: 0 for a sheet, 1 when
 * nothing matched.
 */
using System.CommandLine;
using Tarnhold.Desktop.Platform;
using Tarnhold.Workbench.Shots;

namespace Tarnhold.Workbench.Models;

/// <summary><c>models</c>: writes a contact sheet of the models, icons and templates under a path of content.</summary>
public static class ModelsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder");
        var prefix = new Argument<string>("prefix") { Description = "How the paths start, such as Models/Weapons." };
        var turns = new Option<float[]>("--turn")
        {
            Description = "Degrees about y, one cell for each. At 0 a model is seen from -z.",
            DefaultValueFactory = _ => [150],
            AllowMultipleArgumentsPerToken = true,
        };
        var pitch = new Option<float>("--pitch") { Description = "Degrees from above.", DefaultValueFactory = _ => 20 };
        var cell = new Option<int>("--cell") { Description = "Pixels across.", DefaultValueFactory = _ => 280 };
        var columns = new Option<int>("--columns") { DefaultValueFactory = _ => 6 };
        var command = new Command("models", "Writes a contact sheet of models, icons and templates.")
        {
            folder, prefix, turns, pitch, cell, columns,
        };
        command.SetAction(line => Write(
            line.GetRequiredValue(folder),
            line.GetRequiredValue(prefix),
            new ContactSheet(
                line.GetValue(turns)!, line.GetValue(pitch), line.GetValue(cell), line.GetValue(columns))));
        return command;
    }

    private static int Write(DirectoryInfo folder, string prefix, ContactSheet sheet)
    {
        folder.Create();
        // The studio draws through this window's Gl, so the window must be opened first; using
        // declarations are disposed in reverse, which closes the studio before it.
        using var window = GameWindow.OpenUnseen();
        // Makes one file name of the path: "Models/Weapons/" becomes "Models-Weapons", and "" or
        // "/" becomes "all". The sheet still gets the prefix as it was typed.
        var name = prefix.Trim('/').Replace('/', '-') is { Length: > 0 } joined ? joined : "all";
        using var studio = new Studio(window.Gl, Path.Combine(folder.FullName, name), sheet.Cell);
        if (sheet.Write(studio, prefix))
            return 0;

        Console.Error.WriteLine($"No model, icon or template with a mesh has a path that starts with '{prefix}'.");
        return 1;
    }
}
