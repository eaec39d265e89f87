using Tarnhold.Foundation.Configuration;

namespace Tarnhold.Game.Merge.Items;

/// <summary>
/// The catalogue, which turns an item's type and level into its preset. The presets of a type are its levels in the
/// order in which content lists them.
/// </summary>
public sealed class ItemManagementConfig : ObjectConfig<ItemManagementConfig>
{
    [Serialized] private Color[] _levelColorPresets = [];

    private Dictionary<ItemType, List<ItemPreset>>? _itemPresetDict;

    /// <summary>
    /// Items named while the presets load, by the boxes among them: they can be checked only once every preset has.
    /// </summary>
    private List<(ItemType Type, int Level, ContentNode Place)>? _waitingChecks;

    /// <summary>Built at the first asking. While the presets load, one among them that asks finds none yet.</summary>
    private Dictionary<ItemType, List<ItemPreset>> Levels => _itemPresetDict ?? (_waitingChecks is null ? Build() : []);

    [LoadHook(LoadPhase.CodeLoaded)]
    public static void Init() => Log.Info($"ItemManagementConfig INITIALIZED Length: {Instance.Levels.Count}");

    /// <summary>
    /// Refuses an item that content names, and that no preset stands for: a level outside its type's, or a type that
    /// has none. <see cref="ItemType.None"/> names nothing, and passes.
    /// </summary>
    public static void Require(ItemType type, int level, ContentNode place)
    {
        if (type == ItemType.None)
            return;
        var catalogue = Instance;
        if (catalogue._itemPresetDict is null && catalogue._waitingChecks is { } waiting)
        {
            waiting.Add((type, level, place));
            return;
        }

        var max = catalogue.GetMaxLevel(type);
        if (max == 0)
            throw place.Error($"There is no {type} of level {level}: no item is of that type.");
        if (level < 1 || level > max)
            throw place.Error($"There is no {type} of level {level}: its levels are 1 to {max}.");
    }

    /// <summary>The level must lie between 1 and <see cref="GetMaxLevel"/>.</summary>
    /// <returns>Null only for a type without any preset, which is a mistake in content and is logged as one.</returns>
    public ItemPreset GetItemPreset(ItemType type, int level) => LevelsOf(type)?[level - 1]!;

    public ItemPreset? GetRandomPreset(ItemType type) =>
        LevelsOf(type) is { } levels ? levels[Chance.Game.Range(0, levels.Count)] : null;

    public int GetMaxLevel(ItemType type) => Levels.TryGetValue(type, out var levels) ? levels.Count : 0;

    /// <summary>
    /// The level at which an item that a save names comes back: the nearest that the catalogue has, since an update
    /// may have taken levels or whole types away. The log tells of anything but the saved level.
    /// </summary>
    /// <returns>0 for a type that has no presets at all, whose item is lost.</returns>
    public int RestoredLevel(ItemType type, int level, EngineObject context)
    {
        var restored = GetMaxLevel(type) is > 0 and var max ? Math.Clamp(level, 1, max) : 0;
        var saved = $"The saved {type} of level {level}";
        if (restored == 0)
            Log.Warning($"{saved} is dropped: the game has no such item.", context);
        else if (restored != level)
            Log.Warning($"{saved} comes back at level {restored}, the nearest that the game has.", context);
        return restored;
    }

    /// <summary>The colour of a tile that holds an item of this level. The last one serves all levels above.</summary>
    public Color GetColor(int level) => _levelColorPresets[Math.Min(level, _levelColorPresets.Length) - 1];

    private Dictionary<ItemType, List<ItemPreset>> Build()
    {
        var waiting = _waitingChecks = [];
        try
        {
            _itemPresetDict = Assets.LoadAll<ItemPreset>()
                .GroupBy(preset => preset.Type)
                .ToDictionary(levels => levels.Key, levels => levels.ToList());
        }
        finally
        {
            _waitingChecks = null;
        }

        waiting.ForEach(named => Require(named.Type, named.Level, named.Place));
        return _itemPresetDict;
    }

    private List<ItemPreset>? LevelsOf(ItemType type)
    {
        if (!Levels.TryGetValue(type, out var levels))
            Log.Error($"Do not have this {type} in presets", this);
        return levels;
    }
}
