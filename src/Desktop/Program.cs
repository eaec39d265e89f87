/*
 * Takes the game from its arguments to an exit code: 0 after play, 2 for bad arguments, 1 for a
 * failure or a second copy. The folder is claimed before the log opens in it.
 */
using Tarnhold.Desktop;
using Tarnhold.Desktop.Platform;

if (Folders.FromCommandLine(args, out var problem) is not { } folders)
{
    Console.Error.WriteLine(problem);
    return 2;
}

using var files = PlayerFiles.Claim(folders.Data);
if (files is null)
    return MessageBox.ShowLast("Tarnhold is running already; close the other window first.");

// Only the copy that holds the player's files keeps a record of its start, so a second copy leaves it alone.
var profile = folders.Cache is { } cache ? StartupProfile.Begin(cache) : null;
using var log = new GameLog(files.Folder);
// An exception on another thread does not reach the catch blocks below.
AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(Crash((Exception)crash.ExceptionObject));
try
{
    // Disposed before a catch block runs, while the log is still open.
    using var host = new DesktopHost(files.Folder, log, profile);
    host.Play();
    return 0;
}
catch (Exception error) when (error is StartupException or ContentException)
{
    log.WriteFatal(error);
    Console.Error.WriteLine(error.Message);
    return 1;
}
catch (Exception error)
{
    return Crash(error);
}

int Crash(Exception error)
{
    log.WriteFatal(error);
    return MessageBox.ShowLast($"Tarnhold has to close: {error.Message}\nThe details are in {log.FilePath}");
}
