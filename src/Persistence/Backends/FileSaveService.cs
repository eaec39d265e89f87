using System.Text;
using Tarnhold.Persistence.Saving;
using Tarnhold.Persistence.Serializers;

namespace Tarnhold.Persistence.Backends;

/// <summary>
/// Keeps each value in a file of its own, through the serializer of <see cref="SaveConfig"/>. A key that is a full
/// path is that file; any other names a file in the save folder. Errors of the file system reach the caller.
/// </summary>
[CustomSerializeReferenceName("File")]
public sealed class FileSaveService : IRawSaveService
{
    private const string DraftSuffix = ".draft";

    private static readonly Encoding TextEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    [Serialized] private string _folderName = FileSavingConfiguration.DefaultFolderName;
    [Serialized] private string _fileFormat = FileSavingConfiguration.DefaultFileFormat;
    [Serialized] private SaveGamePath _saveGameFolder = SaveGamePath.DataPath;

    public ISerializer Serializer => SaveConfig.Instance.Serializer;

    public string GetDirectoryPath() => Path.Combine(
        _saveGameFolder == SaveGamePath.DataPath ? AppContext.BaseDirectory : Application.DataFolder, _folderName);

    /// <summary>The name is escaped, so that no name leads out of the save folder.</summary>
    public string GetFullPath(string fileName)
    {
        ArgumentException.ThrowIfNullOrEmpty(fileName);
        return Path.Combine(GetDirectoryPath(), $"{Uri.EscapeDataString(fileName)}.{_fileFormat}");
    }

    /// <summary>The old file is replaced only by a new one that is whole and on the disk.</summary>
    /// <exception cref="IOException">The value could not be serialized or written; the old file stands.</exception>
    public void Save<T>(string key, T value)
    {
        var path = PathOf(key);
        var bytes = new MemoryStream();
        if (!Serializer.Serialize(value, bytes, TextEncoding))
            throw new IOException($"'{key}' was not saved: its value could not be serialized.");

        Directory.CreateDirectory(GetDirectoryPath());
        using (var draft = File.Create(path + DraftSuffix))
        {
            draft.Write(bytes.ToArray());
            draft.Flush(flushToDisk: true);
        }

        File.Move(path + DraftSuffix, path, overwrite: true);
    }

    /// <summary>A file that cannot be read as a <typeparamref name="T"/> gives that type's empty value.</summary>
    public T Load<T>(string key, T defaultValue) => HasKey(key) ? Read<T>(key)! : defaultValue;

    public void SaveRaw(string key, object? value) => Save(key, value);

    public object? LoadRaw(string key) => Read<object>(key);

    public bool HasKey(string key) => File.Exists(PathOf(key));

    public void DeleteKey(string key)
    {
        if (HasKey(key))
            File.Delete(PathOf(key));
    }

    /// <summary>Leaves the folders inside the save folder, and the files saved elsewhere.</summary>
    public void DeleteAll() => Array.ForEach(Files(), File.Delete);

    /// <summary>The full paths of the files in the save folder.</summary>
    public IEnumerable<string> GetAllKeys() =>
        Files().Where(path => !path.EndsWith(DraftSuffix, StringComparison.Ordinal));

    private string PathOf(string key) => Path.IsPathFullyQualified(key) ? key : GetFullPath(key);

    private string[] Files() => Directory.Exists(GetDirectoryPath()) ? Directory.GetFiles(GetDirectoryPath()) : [];

    private T? Read<T>(string key)
    {
        using var file = File.OpenRead(PathOf(key));
        return Serializer.Deserialize<T>(file, TextEncoding);
    }
}
