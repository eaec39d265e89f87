/*
 * Gathers the development commands under one root, runs the one that the arguments name and
 * returns its exit code.
 */
using System.CommandLine;
using Tarnhold.Desktop.Platform;
using Tarnhold.Workbench.Benchmarks;
using Tarnhold.Workbench.Mix;
using Tarnhold.Workbench.Models;
using Tarnhold.Workbench.Monkey;
using Tarnhold.Workbench.Play;
using Tarnhold.Workbench.Shots;

var workbench = new RootCommand("Development aids for Tarnhold.")
{
    ShotsCommand.Create(),
    ModelsCommand.Create(),
    BenchCommand.Create(),
    MixCommand.Create(),
    MonkeyCommand.Create(),
    PlayCommand.Create(),
};

try
{
    // With the library's own handler off, exceptions reach the catch below, which shortens two
    // kinds to their message.
    return workbench.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is ContentException or StartupException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
