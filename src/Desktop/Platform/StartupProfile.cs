using System.Runtime;

namespace Tarnhold.Desktop.Platform;

/// <summary>
/// The methods that a start had to compile as it ran: mostly generic code over the game's own value types, which the
/// image compiled ahead cannot hold. The next start has the runtime compile them on other cores before the main thread
/// first calls them. The record is a cache of this machine's, as the graphics driver's shaders are: it lives apart from
/// the player's files, a start without it is only slower, and the runtime passes over what an update has made stale.
/// </summary>
public sealed class StartupProfile
{
    private const string FileName = "start.jitprofile";

    private bool _isRecording;

    private StartupProfile()
    {
    }

    /// <summary>Starts on the last start's record, in that folder, and records this one.</summary>
    public static StartupProfile Begin(string folder)
    {
        var profile = new StartupProfile();
        try
        {
            Directory.CreateDirectory(folder);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(FileName);
            profile._isRecording = true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The game starts as it would without a record.
        }

        return profile;
    }

    /// <summary>
    /// Writes this start's record for the next, on another thread, since that takes a frame's time; only the first call
    /// does anything.
    /// </summary>
    public void End()
    {
        if (!_isRecording)
            return;

        _isRecording = false;
        _ = Task.Run(() => ProfileOptimization.StartProfile(null));
    }
}
