namespace Tarnhold.Game.Merge.Items;

/// <summary>How far the rewards of a box trail the player's best item, by that item's level.</summary>
public sealed class LevelLagConfig : Asset
{
    [Serialized] private LevelLagPreset[] _levelLagPresets = [];

    public int GetLevelLag(int level)
    {
        for (var i = _levelLagPresets.Length - 1; i >= 0; i--)
        {
            if (_levelLagPresets[i].ItemLevel <= level)
                return _levelLagPresets[i].LevelLag;
        }

        return 0;
    }
}

/// <summary>The lag that holds from an item level on.</summary>
public struct LevelLagPreset
{
    public int ItemLevel;
    public int LevelLag;
}
