using Tarnhold.Foundation.Configuration;

namespace Tarnhold.Game.Merge.Items;

/// <summary>
/// The catalogue, which turns an item's type and level into its preset. The presets of a type are its levels in the
/// order in which content lists them.
/// </summary>
public sealed class ItemManagementConfig : ObjectConfig<ItemManagementConfig>
{
    [Serialized] private Color[] _levelColorPresets = [];

    private Dictionary<ItemType, List<ItemPreset>> _itemPresetDict = [];

    [LoadHook(LoadPhase.CodeLoaded)]
    public static void Init()
    {
        var presets = Assets.LoadAll<ItemPreset>()
            .GroupBy(preset => preset.Type)
            .ToDictionary(levels => levels.Key, levels => levels.ToList());
        Instance._itemPresetDict = presets;
        Log.Info($"ItemManagementConfig INITIALIZED Length: {presets.Count}");
    }

    /// <summary>The level must lie between 1 and <see cref="GetMaxLevel"/>.</summary>
    /// <returns>Null only for a type without any preset, which is a mistake in content and is logged as one.</returns>
    public ItemPreset GetItemPreset(ItemType type, int level) => LevelsOf(type)?[level - 1]!;

    public ItemPreset? GetRandomPreset(ItemType type) =>
        LevelsOf(type) is { } levels ? levels[Chance.Game.Range(0, levels.Count)] : null;

    public int GetMaxLevel(ItemType type) => _itemPresetDict.TryGetValue(type, out var levels) ? levels.Count : 0;

    /// <summary>The colour of a tile that holds an item of this level. The last one serves all levels above.</summary>
    public Color GetColor(int level) => _levelColorPresets[Math.Min(level, _levelColorPresets.Length) - 1];

    private List<ItemPreset>? LevelsOf(ItemType type)
    {
        if (!_itemPresetDict.TryGetValue(type, out var levels))
            Log.Error($"Do not have this {type} in presets", this);
        return levels;
    }
}
