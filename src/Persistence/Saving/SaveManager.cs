using System.Globalization;
using System.Runtime.ExceptionServices;
using Tarnhold.Engine.Storage;
using Tarnhold.Persistence.Backends;

namespace Tarnhold.Persistence.Saving;

/// <summary>
/// The one door to saved values, and the registry of those who write theirs in a bulk save. A save is seen by the next
/// load at once; where it is kept is the business of the back end that <see cref="SaveConfig"/> names.
/// </summary>
public static class SaveManager
{
    private static readonly RunLocal<IRawSaveService> Backend = new(() => SaveConfig.Instance.Backend);
    private static readonly RunLocal<List<ISaveable>> Saveables = new(() => []);
    private static readonly Action BulkSave = InvokeSave;

    /// <summary>For checks that a scene leaves nobody behind.</summary>
    public static int SaveableCount => Saveables.Value.Count;

    private static IRawSaveService InternalService => Backend.Value;

    public static void Save<T>(string key, T value) => InternalService.Save(key, value);

    public static void Save<T>(string key, Func<T> value) => InternalService.Save(key, value());

    /// <summary>The default is what a first run gets, and what stands in for a value that cannot be read.</summary>
    public static T Load<T>(string key, T defaultValue) => InternalService.Load(key, defaultValue);

    public static bool HasKey(string key) => InternalService.HasKey(key);

    public static void DeleteKey(string key) => InternalService.DeleteKey(key);

    public static void DeleteAll() => InternalService.DeleteAll();

    /// <summary>The stored value as text, whatever its kind.</summary>
    public static string? LoadRaw(string key) =>
        InternalService.LoadRaw(key) is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;

    public static void SaveRaw(string key, object? value) => InternalService.SaveRaw(key, value);

    public static IEnumerable<string> GetAllKeys() => InternalService.GetAllKeys();

    /// <summary>Restores nothing: the owner does that itself, right afterwards.</summary>
    public static void Register(ISaveable saveable)
    {
        if (!IsRegistered(saveable))
            Saveables.Value.Add(saveable);
    }

    public static void UnRegister(ISaveable saveable) => Saveables.Value.RemoveAll(known => known == saveable);

    /// <summary>
    /// The bulk save: asks every saveable, in the order of registration. One that fails costs the others nothing; the
    /// first error is raised when all have been asked, and any further ones are logged.
    /// </summary>
    public static void InvokeSave()
    {
        ExceptionDispatchInfo? firstError = null;
        foreach (var saveable in Saveables.Value.ToArray().Where(IsRegistered))
        {
            try
            {
                saveable.CaptureState();
            }
            catch (Exception error)
            {
                if (firstError is null)
                    firstError = ExceptionDispatchInfo.Capture(error);
                else
                    Log.Exception(error, saveable as EngineObject);
            }
        }

        firstError?.Throw();
    }

    /// <summary>
    /// Something changed hands in this frame. Once the frame has made its last change, every saveable writes its state
    /// and the frame goes to the disk whole, so that what the player gave and what they got are stored together: a
    /// crash at any moment leaves both or neither. Exchanges of one frame make one save.
    /// </summary>
    public static void KeepExchange() => Preferences.WriteLastInFrame(BulkSave);

    private static bool IsRegistered(ISaveable saveable) => Saveables.Value.Exists(known => known == saveable);
}
