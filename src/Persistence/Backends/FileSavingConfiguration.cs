namespace Tarnhold.Persistence.Backends;

/// <summary>The folder that holds a save folder.</summary>
public enum SaveGamePath
{
    /// <summary>The player's data folder.</summary>
    PersistentDataPath,

    /// <summary>The folder of the program.</summary>
    DataPath,
}

/// <summary>The settings of a <see cref="FileSaveService"/>, as a record of their own.</summary>
[Serializable]
public sealed class FileSavingConfiguration
{
    public const string DefaultFolderName = "Saves";
    public const string DefaultFileFormat = "sav";

    public string FolderName = DefaultFolderName;
    public string FileFormat = DefaultFileFormat;
    public SaveGamePath SaveGameFolder = SaveGamePath.DataPath;
}
