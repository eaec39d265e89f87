using Tarnhold.Engine.Storage;

namespace Tarnhold.Persistence.Backends;

/// <summary>
/// The list of saved keys, kept among the preferences themselves: a count of slots, the key of each slot, and the
/// slot of each key. A slot stays with its key until everything is wiped.
/// </summary>
internal static class PreferenceKeyIndex
{
    private const string NumbersCounterKey = "ss.keysCount";
    private const int Deleted = -1;

    private static int Count => Math.Max(0, Preferences.GetInt(NumbersCounterKey));

    public static void Add(string key)
    {
        var slotKey = KEY_HOLDER_INDEX(key);
        var entry = Preferences.Find(slotKey);
        if (entry is not (null or Deleted))
            return;

        // A key that comes back after its deletion is listed again, in its old place.
        var slot = entry is null ? Count : Owners().TakeWhile(owner => owner != key).Count();
        Preferences.SetInt(NumbersCounterKey, Math.Max(Count, slot + 1));
        Preferences.SetInt(slotKey, slot);
        Preferences.SetString(INDEX_HOLDER_KEY(slot), key);
    }

    public static void Remove(string key) => Preferences.SetInt(KEY_HOLDER_INDEX(key), Deleted);

    public static IEnumerable<string> Keys() =>
        Owners().Where(key => key.Length > 0 && Preferences.GetInt(KEY_HOLDER_INDEX(key)) >= 0);

    private static IEnumerable<string> Owners()
    {
        for (var slot = 0; slot < Count; slot++)
            yield return Preferences.GetString(INDEX_HOLDER_KEY(slot));
    }

    private static string INDEX_HOLDER_KEY(int index) => $"ss.{index}";

    private static string KEY_HOLDER_INDEX(string key) => "ss i." + key;
}
