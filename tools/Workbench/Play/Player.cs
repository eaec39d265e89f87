using Tarnhold.Game.Battle.Characters;
using Tarnhold.Game.Battle.Units;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Rows;
using Tarnhold.Game.Merge.Views;
using Tarnhold.Harness;
using Tarnhold.Tutorial.Pointers;
using Tarnhold.Tutorial.Steps;

namespace Tarnhold.Workbench.Play;

/// <summary>How the bot spends its time at rest.</summary>
public enum Strategy
{
    /// <summary>Merges, equips, heals, buys and sells; watches no advert and pays no money.</summary>
    Thrifty,

    /// <summary>Does what the first level teaches, and from then on only presses FIGHT.</summary>
    FightOnly,
}

/// <summary>What one level took.</summary>
public sealed record LevelRow(
    int Level, int Tries, bool Won, float FightSeconds, float LowestHealth, int Gold, int Equipment, int Horde,
    IReadOnlyList<float> FightsSeconds);

/// <summary>
/// A player who plays the shipped game through the pointer alone. It reads the screen as a player would (what lies
/// on the grid, the party's health bars) and acts only by presses and drags.
/// </summary>
public sealed class Player(TestGame game, Strategy strategy)
{
    /// <summary>The most that a thrifty player lingers at rest before a fight.</summary>
    public const float MostRest = 60;

    /// <summary>A try that a player gives up on, for a level that plainly cannot be won.</summary>
    private const int GiveUpAfter = 8;

    private const float Beat = 0.25f;

    /// <summary>What a thrifty player presses in a popup, the first that it shows: free things, then no thanks.</summary>
    private static readonly string[] Answers =
    [
        "Body/Accept", "Body/Collect", "Body/Free", "Body/Claim", "Body/Take", "Body/Open", "Body/Ok", "Body/Done",
        "Body/Decline", "Body/Later", "Body/Keep", "Body/Close", "Body/Continue",
    ];

    private readonly HashSet<ItemFacade> _refused = [];

    private TestHost Host => game.Host;

    private static SinglePlayer Party => SinglePlayer.Instance;

    private static IEnumerable<CharacterHandler> Heroes => Party.Characters.Where(hero => hero.IsOpened);

    /// <summary>Plays the level at hand until it is won, or until the tries run out.</summary>
    public LevelRow PlayLevel()
    {
        var level = game.CompletedLevels + 1;
        List<float> fights = [];
        var (lowest, horde) = (1f, 0);
        for (var tries = 1; ; tries++)
        {
            var (won, seconds, low, most) = Rest(level, firstTry: tries == 1) ? Fight() : (false, 0f, 0f, 0);
            horde = Math.Max(horde, most);
            if (seconds > 0)
                fights.Add(seconds);
            lowest = MathF.Min(lowest, low);
            game.UncoverTheEnd();
            game.ClickInPopup(won ? "Body/Next" : "Body/Again");
            game.SitThroughAnAdvert();
            game.WaitForTheSplash();
            if (won || tries == GiveUpAfter)
                return new LevelRow(
                    level, tries, won, seconds, lowest, game.Gold, EquipmentLevel(), horde, fights);
        }
    }

    /// <summary>The sum of the levels of everything that the party wears.</summary>
    public static int EquipmentLevel() => Party.GetTotalLevelOfEquipmentItems();

    private static int HordeNow() => ActorHolder.All.Count(unit => unit is Zombie { IsDead: false, Released: false });

    private static float LowestHealthNow() => Heroes.Min(hero => hero.Damageable.HP / hero.Damageable.MaxHp);

    /// <summary>Spends the rest, and presses FIGHT; false when the stragglers fell the party first.</summary>
    private bool Rest(int level, bool firstTry)
    {
        var tutorial = level == 1 && firstTry;
        var restLeft = strategy == Strategy.Thrifty || tutorial ? MostRest : 0;
        var idle = 0f;
        _refused.Clear();
        while (true)
        {
            if (game.TopPopup is { Name: "Lose" })
                return false;

            // The hand's last step is FIGHT itself.
            if (game.Stage is GameHandler.Stage.TransitionBetweenWaves or GameHandler.Stage.Fight)
                return true;

            if (game.TopPopup is not null)
            {
                AnswerPopup();
                continue;
            }

            if (restLeft <= 0)
                break;

            if (FollowTheHand() || (strategy == Strategy.Thrifty || tutorial) && TendTheGrid(fighting: false))
            {
                idle = 0;
                continue;
            }

            // Nothing more to do: a box may still be landing, a timed one about to open, or the stragglers may
            // yet pay for the next box.
            idle += Beat;
            if (idle >= 2 && !TimedBoxOpensWithin(restLeft) && !(strategy == Strategy.Thrifty && SavingUp()))
                break;
            Host.StepSeconds(Beat);
            restLeft -= Beat;
        }

        game.DeclineOffers();
        game.Click(game.Control("Bottom/Fight"));
        return true;
    }

    /// <returns>Whether it was won, how long it took, the lowest health, and the most zombies at once.</returns>
    private (bool Won, float Seconds, float Lowest, int Horde) Fight()
    {
        var lowest = LowestHealthNow();
        var (seconds, horde) = (0f, 0);
        _refused.Clear();
        while (true)
        {
            if (game.TopPopup is { Name: "Win" or "Unlocking" or "Lose" } end)
                return (end.Name != "Lose", seconds, lowest, horde);

            if (game.TopPopup is not null)
            {
                AnswerPopup();
                continue;
            }

            var stage = game.Stage;
            if (stage == GameHandler.Stage.Rest)
                throw new InvalidOperationException("The fight ended with no popup.");

            if (strategy == Strategy.Thrifty && TendTheGrid(fighting: stage == GameHandler.Stage.Fight))
                continue;

            Host.StepSeconds(Beat);
            if (stage == GameHandler.Stage.Fight)
            {
                seconds += Beat;
                lowest = MathF.Min(lowest, LowestHealthNow());
                horde = Math.Max(horde, HordeNow());
            }
        }
    }

    /// <summary>Takes what is free and declines what costs, as <see cref="TestGame.AnswerTopPopup"/> does.</summary>
    private void AnswerPopup()
    {
        var popup = game.TopPopup!;
        for (var wait = 0; wait < 10 && game.TopPopup == popup; wait++)
        {
            Host.StepSeconds(0.5f);
            var path = Answers.FirstOrDefault(path =>
                popup.Transform.Find(path) is { SceneObject.ActiveInHierarchy: true } control
                && TestHost.CanReach(control));
            if (path is not null)
            {
                game.ClickInPopup(path);
                return;
            }
        }

        if (game.TopPopup == popup)
            throw new InvalidOperationException($"The bot has no answer to {popup.Name}.");
    }

    /// <summary>Does what a tutorial's hand shows: presses where it points, or drags along its path.</summary>
    private bool FollowTheHand()
    {
        // Only the script's hand leads; the hints' hands are advice that a thrifty player may ignore.
        if (!TutorialUIController.InstanceExists
            || SceneManager.FindAll<TutorialController>().All(script => script.TutorDone))
            return false;

        var pointer = SceneManager.FindAll<TutorialSetPosition>()
            .FirstOrDefault(hand => hand.SceneObject.ActiveInHierarchy);
        if (pointer is not null)
        {
            Host.Click(TestHost.PointOf(pointer));
            Host.StepSeconds(0.5f);
            return true;
        }

        var glide = SceneManager.FindAll<TutorialHandView>()
            .FirstOrDefault(hand => hand.IsShow && hand.SceneObject.ActiveInHierarchy);
        if (glide is null || PathOf(glide) is not var (from, to))
            return false;

        Host.Drag(from, to, frames: 8);
        Host.StepSeconds(0.5f);
        return true;
    }

    /// <summary>Watches the hand for a while: where it jumps back is the start of its path, just before is the end.</summary>
    private (Vector2 From, Vector2 To)? PathOf(TutorialHandView hand)
    {
        var hands = hand.SceneObject.GetComponentsInChildren<RectTransform>();
        var marker = hands.Count > 1 ? hands[1] : (RectTransform)hand.Transform;
        var last = marker.WorldRect.Center;
        for (var frame = 0; frame < 300 && hand.SceneObject.ActiveInHierarchy; frame++)
        {
            Host.Step();
            var now = marker.WorldRect.Center;
            if (Vector2.Distance(now, last) > 120)
                return (now, last);
            last = now;
        }

        return null;
    }

    private bool CanBuyAnother() =>
        game.CompletedLevels + 1 >= GameSettings.Instance.GridSettings.MergeLootBoxesLevel
        && game.Gold >= BoxCost && HasRoomForTwo();

    private bool SavingUp() => game.Gold < BoxCost && HasRoomForTwo();

    private static int BoxCost => GameContext.Instance.ItemsManager.GetLootBoxCost();

    private bool HasRoomForTwo() => game.Grid.Items.Count(item => item.OccupiedTile is not null) < OpenTiles() - 1;

    private bool TimedBoxOpensWithin(float seconds) => game.Grid.Items.OfType<LootBoxItemFacade>()
        .Any(box => box.OccupiedTile is not null && box.TimeLeftInSeconds < seconds);

    /// <summary>One step of looking after the grid; false when there is nothing worth doing.</summary>
    private bool TendTheGrid(bool fighting)
    {
        var items = game.Grid.Items
            .Where(item => item.OccupiedTile is not null && !item.IsBusy && !_refused.Contains(item)).ToList();
        return Heal(items, fighting) || (fighting && Blast(items)) || OpenBox(items) || Equip(items)
            || Merge(items) || (!fighting && (Widen() || Buy() || Sell(items)));
    }

    private bool Heal(List<ItemFacade> items, bool fighting)
    {
        var health = LowestHealthNow();
        if (health >= (fighting ? 0.4f : 0.8f))
            return false;
        var pack = items.Where(item => item.Type == ItemType.Healths).OrderBy(item => item.Level).FirstOrDefault();
        return pack is not null && DropOn(pack, game.Control("Battle/Zone"));
    }

    private bool Blast(List<ItemFacade> items)
    {
        var bomb = items.FirstOrDefault(item => item.Type == ItemType.Explosion);
        return bomb is not null && HordeNow() >= 6 && DropOn(bomb, game.Control("Battle/Zone"));
    }

    private bool OpenBox(List<ItemFacade> items)
    {
        var manager = GameContext.Instance.ItemsManager;
        // Two boxes of a kind are worth more merged, once the game allows it: one waits for a second to be bought.
        var box = items.FirstOrDefault(item => (item.Type == ItemType.LootBox
            || item is LootBoxItemFacade { CanUnlock: true }) && manager.CanOpen(item)
            && !items.Any(other => other != item && !IsTop(item) && game.Grid.CanMerge(item, other))
            && !(item.Type == ItemType.LootBox && !IsTop(item) && CanBuyAnother()));
        // Something in flight over the box, a drop on its way to a tile, takes the press: a player taps again later.
        if (box is null || !TestHost.CanReach(box))
            return false;
        game.Click(box);
        Host.StepSeconds(1.5f);
        if (box.Exists() && box.OccupiedTile is not null)
            _refused.Add(box);
        return true;
    }

    /// <summary>Gives a hero anything at least as good as what it wears: an equal one merges with it.</summary>
    private bool Equip(List<ItemFacade> items)
    {
        var better = items.FirstOrDefault(item => OwnerOf(item) is { } hero
            && item.Level >= hero.Equipment.Inventory.GetLevelOfItem(item.Type)
            && !(item.Level == hero.Equipment.Inventory.GetLevelOfItem(item.Type) && IsTop(item)));
        return better is not null && DropOn(better, game.Control("Battle/Zone"));
    }

    private bool Merge(List<ItemFacade> items)
    {
        foreach (var group in items.Where(item => !IsTop(item)).GroupBy(item => (item.Type, item.Level)))
        {
            var pair = group.Take(2).ToArray();
            if (pair.Length == 2 && game.Grid.CanMerge(pair[0], pair[1]))
                return DropOn(pair[0], pair[1]);
        }

        return false;
    }

    private bool Buy()
    {
        var button = game.Control("Bottom/Box");
        if (game.Gold < BoxCost || !HasRoomForTwo() || !TestHost.CanReach(button))
            return false;

        var gold = game.Gold;
        game.Click(button);
        Host.StepSeconds(1);
        return game.Gold < gold;
    }

    /// <summary>Opens the next row of the grid, when gold pays for it.</summary>
    private bool Widen()
    {
        var button = SceneManager.FindAll<TileUnlockButton>().FirstOrDefault(button =>
            button.SceneObject.ActiveInHierarchy && button.Handler is TileGroupCurrencyHandler { CanUnlock: true }
            && TestHost.CanReach(button));
        if (button is null)
            return false;

        var gold = game.Gold;
        game.Click(button);
        return game.Gold < gold;
    }

    /// <summary>
    /// Sells for gold what lies two or more levels under what its hero wears, and whatever is meant for a piece that
    /// can rise no further; and when the grid runs short of room, the worst of what no hero will wear again and of the
    /// food and bombs beyond a few.
    /// </summary>
    private bool Sell(List<ItemFacade> items)
    {
        int Worn(ItemFacade item) => OwnerOf(item)?.Equipment.Inventory.GetLevelOfItem(item.Type) ?? 0;
        var junk = items.Where(item => item.Level <= Worn(item) - 2 || Worn(item) >= TopOf(item));
        if (OpenTiles() - items.Count <= 2)
        {
            var outgrown = items.Where(item => item.Level < Worn(item))
                .Where(item => items.Count(other => other.Type == item.Type && other.Level == item.Level) < 2);
            var spare = new[] { (ItemType.Healths, 3), (ItemType.Explosion, 2) }.SelectMany(kept => items
                .Where(item => item.Type == kept.Item1).OrderByDescending(item => item.Level).Skip(kept.Item2));
            junk = junk.Concat(outgrown).Concat(spare);
        }

        var worst = junk.OrderBy(item => item.Level).FirstOrDefault();
        return worst is not null && DropOn(worst, game.Control("Bottom/Sell"));
    }

    private int OpenTiles()
    {
        var count = 0;
        for (var x = 0; x < game.Grid.Width; x++)
            for (var y = 0; y < game.Grid.Height; y++)
                count += game.Tile(x, y).State == TileState.Open ? 1 : 0;
        return count;
    }

    private static bool IsTop(ItemFacade item) => item.Level >= TopOf(item);

    private static int TopOf(ItemFacade item) => ItemManagementConfig.Instance.GetMaxLevel(item.Type);

    private static CharacterHandler? OwnerOf(ItemFacade item) => item.Preset is EquipmentItemPreset equipment
        ? Heroes.FirstOrDefault(hero => hero.CharacterType == equipment.CharactersCanUse)
        : null;

    /// <summary>Drags an item; one that the game refuses is left alone for the rest of this stage.</summary>
    private bool DropOn(ItemFacade item, Component target)
    {
        if (!TestHost.CanReach(item))
        {
            _refused.Add(item);
            return false;
        }

        var (tile, level) = (item.OccupiedTile, item.Level);
        game.Drag(item, target);
        if (item.Exists() && item.OccupiedTile == tile && item.Level == level)
        {
            _refused.Add(item);
            return false;
        }

        return true;
    }
}
