using Tarnhold.Engine.Rendering;

namespace Tarnhold.Game.Flow.Progress;

/// <summary>What a location looks like: in the top bar, and on the stage.</summary>
public sealed class LocationPreset : Asset
{
    /// <summary>The name of its environment scene; an index would shift whenever the project gains a scene.</summary>
    [Serialized] private string _scene = "";

    [Serialized] public Sprite? Icon { get; private set; }

    /// <summary>Of its environment scene.</summary>
    public int BuildIndex => SceneManager.BuildIndexOf(_scene);
}
