namespace Tarnhold.Desktop;

/// <summary>The folder of the player's files, held by one copy of the game at a time.</summary>
internal sealed class PlayerFiles : IDisposable
{
    private readonly FileStream? _lock;

    private PlayerFiles(string folder, FileStream? heldLock)
    {
        Folder = folder;
        _lock = heldLock;
    }

    public string Folder { get; }

    /// <summary>Null when another copy holds the folder. The system lets go of it however the process ends.</summary>
    public static PlayerFiles? Claim(string folder)
    {
        var lockFile = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            var held = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new PlayerFiles(folder, held);
        }
        catch (IOException) when (IsHeld(lockFile))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Play goes on without saving; the preference store tells the player so.
            return new PlayerFiles(folder, heldLock: null);
        }
    }

    public void Dispose() => _lock?.Dispose();

    /// <summary>A full or read-only disk refuses writing; only a lock refuses reading as well.</summary>
    private static bool IsHeld(string lockFile)
    {
        try
        {
            File.OpenRead(lockFile).Dispose();
            return false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error is IOException && File.Exists(lockFile);
        }
    }
}
