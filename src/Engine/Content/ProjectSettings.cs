namespace Tarnhold.Engine.Content;

/// <summary>What the engine itself needs to know of the game: the asset <c>Project</c>.</summary>
public sealed class ProjectSettings : Asset
{
    private static readonly RunLocal<ProjectSettings> Loaded = new(() => Assets.Load<ProjectSettings>("Project"));

    public static ProjectSettings Current => Loaded.Value;

    /// <summary>Rises with every release.</summary>
    [Serialized] public int VersionCode { get; private set; } = 1;

    /// <summary>The path of the sprite that stands for the game on the player's desktop.</summary>
    [Serialized] public string? Icon { get; private set; }

    /// <summary>The paths of the scenes, by build index. The game boots into the first.</summary>
    [Serialized] public string[] Scenes { get; private set; } = [];

    /// <summary>The names of the layers, by number.</summary>
    [Serialized] public string[] Layers { get; private set; } = ["Default"];

    [Serialized] public string[] Tags { get; private set; } = [SceneObject.Untagged];

    protected override void WhenLoaded()
    {
        if (Layers.Length > 32)
            throw new InvalidDataException("There is room for 32 layers.");
    }
}
