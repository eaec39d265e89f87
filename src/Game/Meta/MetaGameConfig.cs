using Tarnhold.App.Levels;
using Tarnhold.Economy.Products;
using Tarnhold.Economy.Shop;
using Tarnhold.Economy.Unlocks;
using Tarnhold.Foundation.Configuration;
using Tarnhold.Game.Battle.Characters;
using Tarnhold.Game.Boot;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Game.Meta;

/// <summary>What the player earns over many levels and days: characters, and the daily reward.</summary>
public sealed class MetaGameConfig : ObjectConfig<MetaGameConfig>
{
    public const string LastEarnedKey = "Meta.Chest.LastEarned";

    [Serialized] private bool _enableQuests = true;
    [Serialized] private bool _enableStickyFactor = true;
    [Serialized] private bool _enableSkinsShop = true;

    private bool _progressUpdated;
    private int? _lastEarnedBlock;
    private bool _characterOpened;

    [Serialized] public bool EnableMetaGame { get; set; } = true;

    [Serialized] public uint DelayBetweenNextRewardInSeconds { get; private set; } = 86400;

    /// <summary>The daily rewards: the track grants them, and the list of products is what the popup shows.</summary>
    [Serialized] public ShopItem Rewards { get; private set; } = null!;

    /// <summary>In the order of unlocking, beginning with the character that the player starts with.</summary>
    [Serialized] public ShopItem[] CharactersItems { get; private set; } = [];

    public bool EnableQuests => _enableQuests && EnableMetaGame;

    public bool EnableStickyFactor => _enableStickyFactor && EnableMetaGame;

    public bool EnableSkinsShop => _enableSkinsShop && EnableMetaGame;

    /// <summary>Whether the last win brought a character nearer, or brought it.</summary>
    public bool CanUnlock => EnableMetaGame && _progressUpdated;

    /// <summary>The index of the next character to unlock.</summary>
    public int LastEarnedItem
    {
        get => EnableMetaGame
            ? _lastEarnedBlock ??= Math.Max(0, SaveManager.Load(LastEarnedKey, 1))
            : CharactersItems.Length;
        set
        {
            _lastEarnedBlock = value;
            SaveManager.Save(LastEarnedKey, value);
        }
    }

    /// <summary>For every win, before the count of completed levels moves on.</summary>
    public void UnlockItem()
    {
        _progressUpdated = LastEarnedItem < CharactersItems.Length;
        if (!_progressUpdated)
            return;

        var candidate = CharactersItems[LastEarnedItem];
        var condition = (LevelUnlockCondition)candidate.UnlockConditions[0];
        if (GameContext.Instance.LevelManager.CompletedLevels + 1 < condition.Level)
            return;

        candidate.ForceUnlock();
        LastEarnedItem++;
        _characterOpened = true;
    }

    /// <summary>Lets the character that <see cref="UnlockItem"/> unlocked join the party.</summary>
    public void ApplyProgress()
    {
        if (_characterOpened)
            GameContext.Instance.CharacterManager.OpenCharacter(CharacterOf(CharactersItems[LastEarnedItem - 1]));

        _characterOpened = false;
    }

    /// <summary>
    /// Earning is stored at once, but joining only with the next save of everything, which a crash may prevent. So
    /// the party asks this when it forms.
    /// </summary>
    public bool HasEarned(CharacterType type) =>
        EnableMetaGame && CharactersItems.Take(LastEarnedItem).Any(item => CharacterOf(item) == type);

    private static CharacterType CharacterOf(ShopItem item) =>
        ((CharacterPreset)((ItemReward)item.Product.Reward!).Data).CharacterType;
}
