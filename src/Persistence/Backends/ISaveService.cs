namespace Tarnhold.Persistence.Backends;

/// <summary>A place that keeps values under case-sensitive keys from one run to the next.</summary>
public interface ISaveService
{
    void Save<T>(string key, T value);

    T Load<T>(string key, T defaultValue);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    IEnumerable<string> GetAllKeys();
}

/// <summary>A back end that also serves tools, which do not know what kind of value a key holds.</summary>
public interface IRawSaveService : ISaveService
{
    object? LoadRaw(string key);

    void SaveRaw(string key, object? value);
}

/// <summary>The older contract of a back end, whose raw values are texts.</summary>
public interface ISavingType : ISaveService
{
    string LoadRaw(string key);

    void SaveRaw(string key, string value);
}
