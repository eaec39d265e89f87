namespace Tarnhold.App.Levels;

/// <summary>One level or location.</summary>
public abstract class LevelDataBase : Asset
{
    /// <summary>The level's extensions, in the order in which they are applied.</summary>
    public AdditionData[] AdditionsData = [];
}

/// <summary>Holds one extension of a level.</summary>
public sealed class AdditionData
{
    public ILevelExtensionData ExtensionData = null!;
}

/// <summary>A level that is a scene.</summary>
public sealed class SceneLevelData : LevelDataBase
{
    public int BuildIndex;
}

/// <summary>A level that is a template.</summary>
public sealed class TemplateLevelData : LevelDataBase
{
    public SceneObject Template = null!;
}

/// <summary>A level that is a template under <c>Levels/</c>, loaded only when it is played.</summary>
public sealed class ResourceNameLevelData : LevelDataBase
{
    public string TemplateName = null!;
}
