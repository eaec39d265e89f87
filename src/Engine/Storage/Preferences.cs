namespace Tarnhold.Engine.Storage;

/// <summary>
/// The player's saved integers, floats and texts, by key. Reading and writing touch memory only; the changes of whole
/// frames reach the disk within a second, and at once on pause, focus loss and quit. A value of another kind than the
/// one asked for reads as the default. For the main thread only.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.db";

    private static readonly RunLocal<PreferenceStore?> Opened = new();

    private static PreferenceStore Store =>
        Opened.Value ??= new PreferenceStore(Path.Combine(Application.DataFolder, FileName));

    public static int GetInt(string key, int defaultValue = 0) => Store.Find(key) as int? ?? defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) => Store.Find(key) as float? ?? defaultValue;

    public static string GetString(string key, string defaultValue = "") => Store.Find(key) as string ?? defaultValue;

    /// <summary>The integer, float or text under the key, whichever it is; null when there is none of these.</summary>
    public static object? Find(string key) => Store.Find(key) is (int or float or string) and var value ? value : null;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static bool HasKey(string key) => Store.Find(key) is not null;

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Sends the changes to the disk as soon as this frame is whole, instead of a moment later.</summary>
    public static void Save() => Opened.Value?.Hurry();

    /// <summary>
    /// Has <paramref name="write"/> run once at the end of this frame, when the frame has made its last change, and
    /// sends the frame to the disk then: what it writes lands in one transaction with every other change of the frame.
    /// Asked for twice in a frame, the same write runs once.
    /// </summary>
    public static void WriteLastInFrame(Action write) => Store.WriteLastInFrame(write);

    /// <summary>Writes and waits: for when there may be no next frame, or the player has just paid.</summary>
    public static void Flush() => Opened.Value?.Flush();
}
