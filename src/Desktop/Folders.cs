namespace Tarnhold.Desktop;

/// <summary>
/// Where the game keeps the player's files and its cache. A player's game takes the system's folders; a tool that
/// starts the game names others on the command line, the same way on every system, since the variables that move the
/// system's folders on one system are not heard on another.
/// </summary>
internal sealed record Folders(string Data, string? Cache)
{
    public const string DataOption = "--data-folder";
    public const string CacheOption = "--cache-folder";

    /// <summary>The system's folders, or those that the command line names.</summary>
    /// <returns>Null, with the reason in <paramref name="problem"/>, when the command line says aught else.</returns>
    public static Folders? FromCommandLine(IReadOnlyList<string> arguments, out string? problem)
    {
        var (data, cache) = ((string?)null, (string?)null);
        for (var i = 0; i < arguments.Count; i += 2)
        {
            var value = i + 1 < arguments.Count ? arguments[i + 1] : "";
            if (value.Length == 0 || arguments[i] is not (DataOption or CacheOption))
            {
                problem = $"Tarnhold takes only {DataOption} DIR and {CacheOption} DIR, not '{arguments[i]}'.";
                return null;
            }

            if (arguments[i] == DataOption)
                data = Path.GetFullPath(value);
            else
                cache = Path.GetFullPath(value);
        }

        problem = null;
        return new Folders(data ?? SystemData(), cache ?? SystemCache());
    }

    private static string SystemData() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tarnhold");

    /// <summary>Where this machine keeps its caches, or null where it has no place for them.</summary>
    private static string? SystemCache()
    {
        if (OperatingSystem.IsWindows())
        {
            return Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Tarnhold", "Cache");
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Caches", "Tarnhold");
        var cache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        return Path.IsPathRooted(cache) ? Path.Combine(cache, "Tarnhold")
            : home.Length > 0 ? Path.Combine(home, ".cache", "Tarnhold")
            : null;
    }
}
