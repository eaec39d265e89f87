using Tarnhold.Engine.Rendering;

namespace Tarnhold.Game.Flow.Progress;

/// <summary>What a location looks like: in the top bar, and on the stage.</summary>
public sealed class LocationPreset : Asset
{
    [Serialized] public Sprite? Icon { get; private set; }

    /// <summary>Of its environment scene.</summary>
    [Serialized] public int BuildIndex { get; private set; }
}
