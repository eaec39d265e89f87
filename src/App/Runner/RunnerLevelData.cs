using Tarnhold.App.Levels;
using Tarnhold.Presentation.Visuals;

namespace Tarnhold.App.Runner;

/// <summary>A runner level that is described by its extensions alone.</summary>
public sealed class RunnerLevelData : LevelDataBase;

/// <summary>A runner level that is strung together from pieces.</summary>
public sealed class LegacyRunnerLevelData : LevelDataBase
{
    public float distance = 50;
    public PlayerParameters player = new();
    public LevelElementsData LevelElements = new();
    public GameViewParameters view = new();
}

/// <summary>What a runner level changes about the player.</summary>
public sealed class PlayerParameters
{
    public bool godMode;
}

/// <summary>The sky and fog of a runner level.</summary>
public sealed class GameViewParameters
{
    public SkyParameters Sky = new();
    public FogParameters Fog = new();
}

/// <summary>The pieces of a runner level.</summary>
public sealed class LevelElementsData
{
    public bool randomOrder = true;
    public GameElement? startElement;
    public GameElement? finishElement;
    public List<GameElement> gameElements = [];
}
