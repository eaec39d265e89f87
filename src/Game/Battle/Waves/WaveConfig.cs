using Tarnhold.Engine.Rendering;
using Tarnhold.Game.Battle.Units;

namespace Tarnhold.Game.Battle.Waves;

/// <summary>One wave: groups of units, and the pauses between them. A pause is drawn from its least and most.</summary>
public sealed class WaveConfig : Asset
{
    public bool IsRandomSequence;

    /// <summary>A picture of the wave, for tools.</summary>
    public Sprite? PatternIcon;

    /// <summary>From the start of a group to that of the next; at rest, from a death to the next unit.</summary>
    public Vector2 DelayForSpawnNextGroup;
    public ActorGroup[] UnitGroups = [];

    public int GetUnitsInWave() => UnitGroups.Sum(group => Math.Max(group.Count, 0));

    /// <summary>So many units of one kind.</summary>
    public struct ActorGroup()
    {
        public ActorPreset ActorPreset = null!;
        public int Count;
        public Vector2 DelayForSpawnNextActor;
    }
}

/// <summary>The tuning that all fights share.</summary>
public sealed class FightSettings
{
    /// <summary>Comes in the rest stage until the player has started a first fight.</summary>
    public WaveConfig FirstWave = null!;
    public float WaitTimeAfterDelay;
}
