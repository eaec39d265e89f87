using System.Globalization;
using System.Text.Json;
using Tarnhold.Engine.Storage;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Persistence.Backends;

/// <summary>
/// Keeps values in <see cref="Preferences"/>: integers, floats and texts as they are, anything else as its JSON, and
/// nothing as an empty text. Players' saves are in this form, so it must not change.
/// </summary>
public abstract class PreferencesBackend : ISaveService
{
    /// <summary>A record that cannot be read is copied to its key with this ending, for a repair by hand.</summary>
    public const string UnreadableSuffix = ".unreadable";

    // The kinds that the preferences hold as they are; whatever else is asked for is read from its JSON.
    private static readonly Type IntType = typeof(int);
    private static readonly Type FloatType = typeof(float);
    private static readonly Type StringType = typeof(string);

    public void Save<T>(string key, T value)
    {
        if (value is int whole)
            Preferences.SetInt(key, whole);
        else if (value is float real)
            Preferences.SetFloat(key, real);
        else
            Preferences.SetString(key, value is null ? "" : value as string ?? RecordJson.ToJson(value));
        PreferenceKeyIndex.Add(key);
    }

    public T Load<T>(string key, T defaultValue)
    {
        if (Kind<T>.IsNative)
            return Preferences.Find(key) is T stored ? stored : defaultValue;
        if (Preferences.GetString(key) is not { Length: > 0 } text)
            return defaultValue;

        try
        {
            return RecordJson.FromJson<T>(text);
        }
        catch (JsonException error)
        {
            Preferences.SetString(key + UnreadableSuffix, text);
            Log.Warning($"The saved '{key}' cannot be read, and is kept as '{key}{UnreadableSuffix}'. {error.Message}");
            return defaultValue;
        }
    }

    public bool HasKey(string key) => Preferences.HasKey(key);

    public void DeleteKey(string key)
    {
        Preferences.DeleteKey(key);
        PreferenceKeyIndex.Remove(key);
    }

    /// <summary>Also wipes what others wrote to the preferences directly.</summary>
    public void DeleteAll() => Preferences.DeleteAll();

    /// <summary>In the order of their first save. Raw saves are not listed.</summary>
    public IEnumerable<string> GetAllKeys() => PreferenceKeyIndex.Keys();

    private protected static object ReadRaw(string key) => Preferences.Find(key) ?? "";

    private protected static string TextOf(object? value) => string.Create(CultureInfo.InvariantCulture, $"{value}");

    private protected static void WriteRaw(string key, string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var whole))
            Preferences.SetInt(key, whole);
        else if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real))
            Preferences.SetFloat(key, real);
        else
            Preferences.SetString(key, text);
    }

    private static class Kind<T>
    {
        public static readonly bool IsNative = (Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T)) is var type
            && (type == IntType || type == FloatType || type == StringType);
    }
}

/// <summary>The back end that the game ships with.</summary>
public sealed class PreferencesSaveService : PreferencesBackend, IRawSaveService
{
    /// <summary>The value in its own kind, or an empty text.</summary>
    public object LoadRaw(string key) => ReadRaw(key);

    /// <summary>Stores the value's text as an integer if it reads as one, else as a float, else as it is.</summary>
    public void SaveRaw(string key, object? value) => WriteRaw(key, TextOf(value));
}

/// <summary>The same entries under the older contract.</summary>
[CustomSerializeReferenceName("Preferences")]
public sealed class PreferencesSavingType : PreferencesBackend, ISavingType
{
    public string LoadRaw(string key) => TextOf(ReadRaw(key));

    public void SaveRaw(string key, string value) => WriteRaw(key, value);
}
