/*
 * Boots the shipped game, brings about one situation at a time, and checks which hint the
 * scheduler picks and, in most tests, where its hand points. Calm prepares the usual starting
 * point: no zombies, a grid holding just the listed items, no hint on screen and idle time started
 * over. From there a test waits, drags, deals damage or goes through IntoTheFight, then reads
 * Scheduler for the hint and HandFollower for the pointer.
 */
using Tarnhold.Game.Battle.Waves;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Meta;
using Tarnhold.Tutorial.Hints;
using Tarnhold.Tutorial.Pointers;

namespace Tarnhold.Tests.Tutorial;

/// <summary>Each of the game's hints, seen in the shipped game in the situation that it is there for.</summary>
public sealed class ShippedHintTests
{
    /// <summary>
    /// The rows also fix the order of the hints. The first grid holds a mergeable pair beside its
    /// box, yet opening wins; the second has gold to spend, yet merging wins. The third and fourth
    /// share a grid and differ in gold alone.
    /// </summary>
    public static TheoryData<string, string, int> IdleSituations => new()
    {
        // What lies on the grid, the gold, and the hint that an idle player is shown first.
        { "LootBox 1, WarriorMelee 1, WarriorMelee 1", nameof(OpenLootBoxHint), 1000 },
        { "WarriorMelee 1, WarriorRanged 2, WarriorMelee 1", nameof(MergeItemsHint), 1000 },
        { "WarriorMelee 1, WarriorRanged 2", nameof(BuyLootBoxHint), 1000 },
        { "WarriorMelee 1, WarriorRanged 2", nameof(StartFightHint), 0 },
        { Full, nameof(SellItemHint), 1000 },
    };

    // The three open rows, each item alone of its kind and level.
    private const string Full = "WarriorMelee 1, WarriorMelee 2, WarriorMelee 3, WarriorMelee 4, WarriorRanged 1, WarriorRanged 2, "
        + "WarriorRanged 3, WarriorRanged 4, WarriorArmor 1, WarriorArmor 2, WarriorArmor 3, WarriorArmor 4, "
        + "Healths 1, Healths 2, Healths 3, Healths 4, Explosion 1, Explosion 2";

    [Theory]
    [MemberData(nameof(IdleSituations))]
    public void An_idle_player_is_shown_the_first_hint_that_fits_the_grid(string grid, string hint, int gold)
    {
        using var game = Calm(grid);
        // Gold is set after Calm, so nothing earned while the field was being cleared can change
        // the case.
        game.Gold = gold;

        game.Host.StepSeconds(6.2f);

        Assert.Equal(hint, Scheduler.CurrentHint?.GetType().Name);
        Assert.True(Scheduler.IsShowingHint);
        Assert.NotNull(HandFollower.Read());
    }

    [Fact]
    public void A_full_grid_that_turns_an_item_away_points_at_a_pair_or_else_at_selling()
    {
        // The 18 items of Full differ in kind or level, so the grid offers no pair and the hand
        // has to lead to the sell area.
        using var game = Calm(Full);
        GameContext.Instance.ItemsManager.ItemsDropper.ReceiveItemToGrid(ItemType.WarriorMelee, 1, Vector3.Zero);
        game.Host.StepUntil(() => Scheduler.CurrentHint is not null, timeoutSeconds: 3);

        Assert.IsType<NoSpaceHint>(Scheduler.CurrentHint);
        Assert.Equal("MovingHand", HandFollower.Read()?.Pointer);
        Assert.Equal(game.Control("Bottom/Sell"), HandFollower.Read()?.Goal);
    }

    [Fact]
    public void A_merge_that_beats_what_a_hero_wears_points_the_new_item_at_the_heroes()
    {
        using var game = Calm("WarriorMelee 1, WarriorMelee 1");
        // The merged item ends up on the tile it was dropped on, (1, 0), so that is where the hand
        // must start.
        game.Drag(game.ItemAt(0, 0), game.Tile(1, 0));

        Assert.IsType<EquipBetterItem>(Scheduler.CurrentHint);
        Assert.Equal(
            (game.Tile(1, 0).Transform, game.Control("Battle/Zone")),
            (HandFollower.Read()?.Target, HandFollower.Read()?.Goal));
    }

    [Fact]
    public void A_hurt_party_in_a_fight_is_shown_the_apple_before_the_bomb_and_the_bomb_when_it_is_not_low()
    {
        using var game = Calm("Explosion 1, Healths 1");
        IntoTheFight(game);
        var party = SinglePlayer.Instance.Damageable;

        // One point of damage makes the party hurt but not low, which is the bomb's case. The bomb
        // was listed first and lies on (0, 0), the apple on (1, 0).
        party.DealDamage(1);
        Assert.IsType<ExplosionHint>(Scheduler.CurrentHint);
        Assert.Equal(game.Tile(0, 0).Transform, HandFollower.Read()?.Target);

        // The heroes' armour takes its share of every blow.
        while (party.HP / party.MaxHp >= 0.3f)
            party.DealDamage(party.MaxHp * 0.05f);
        // The loop stops at the first reading under 0.3. A blow takes at most 5% of full health,
        // so the party is still alive with about a quarter left.
        Assert.IsType<HealthHint>(Scheduler.CurrentHint);
        Assert.Equal(game.Tile(1, 0).Transform, HandFollower.Read()?.Target);
    }

    [Fact]
    public void From_the_second_level_a_fight_shows_the_boost_at_its_start_and_the_stun_when_few_are_left()
    {
        using var game = Calm("WarriorMelee 1");
        // The level count changes after the fight button is clicked but before the Fight stage is
        // reached, so it is in place when the boost hint is decided.
        IntoTheFight(game, () => GameContext.Instance.LevelManager.CompletedLevels = 1);
        Assert.IsType<AttackBoostHint>(Scheduler.CurrentHint);
        Assert.Equal("ClickHand", HandFollower.Read()?.Pointer);

        // A kill that leaves few standing, while another still stands to be pointed at.
        var fight = SceneManager.Find<FightManager>()!;
        // The boost hint is cleared first, so that it cannot hold the screen when the stun hint is
        // due.
        Scheduler.HideHints();
        // The condition acts as well as tests: each check kills at most one zombie, and only while
        // two or more live, so at least one remains for the hand to follow.
        game.Host.StepUntil(() =>
        {
            if (fight.SpawnedEnemies.Count(zombie => !zombie.IsDead) >= 2)
                fight.SpawnedEnemies.First(zombie => !zombie.IsDead).Damageable.DealDamage(1e6f);
            return Scheduler.CurrentHint is StunHint;
        }, timeoutSeconds: 60);
        game.Host.Step();

        Assert.IsType<StunHint>(Scheduler.CurrentHint);
        Assert.Contains(HandFollower.Read()!.Target, fight.SpawnedEnemies.Where(zombie => !zombie.IsDead)
            .Select(zombie => zombie.Damageable.CenterBody ?? zombie.Transform));
    }

    [Fact]
    public void Gear_that_no_hero_takes_points_at_the_swap_button_once_a_second_hero_is_earned()
    {
        using var game = Calm("MageMelee 1");
        // No hero takes the item, so it returns to (0, 0) and the same drag can be repeated below.
        // The two attempts differ only in LastEarnedItem, which shows that the hint depends on it.
        game.Drag(game.ItemAt(0, 0), game.Control("Battle/Zone"));
        Assert.Null(Scheduler.CurrentHint);

        MetaGameConfig.Instance.LastEarnedItem = 2;
        game.Drag(game.ItemAt(0, 0), game.Control("Battle/Zone"));
        Assert.IsType<WrongEquipmentHint>(Scheduler.CurrentHint);
        Assert.Equal(TutorialUIController.Instance.CharacterShopButton.Transform, HandFollower.Read()?.Target);
    }

    [Fact]
    public void A_money_box_full_enough_to_take_is_pointed_at_when_the_next_level_begins()
    {
        using var game = TestGame.BootToRest();
        // The coins are put in before the level is fought, since the hint is expected as soon as
        // the next one begins, with no idle wait.
        GameContext.Instance.MoneyBoxHandler.Data.Coins = 250;
        game.FightTheLevel();
        game.UncoverTheEnd();
        game.ClickInPopup("Body/Next");

        Assert.IsType<MoneyBoxHint>(Scheduler.CurrentHint);
    }

    private static TutorialHintsManager Scheduler => TutorialHintsManager.Instance;

    /// <summary>The shipped game at rest, with only these items on its grid and no zombie to drop more.</summary>
    private static TestGame Calm(string grid)
    {
        var game = TestGame.BootToRest();
        var fight = SceneManager.Find<FightManager>()!;
        // The wave is stopped before the kills so that no zombie replaces the dead, and the grid
        // is emptied after them so that their drops go too. Both loops walk a copy because they
        // change the collection they read.
        fight.StopInfiniteWave();
        foreach (var zombie in fight.SpawnedEnemies.ToArray())
            zombie.Damageable.DealDamage(1e6f);
        foreach (var item in game.Grid.Items.ToArray())
            game.Grid.DestroyItem(item);

        // Tiles are taken in grid order and the entry at index i goes to tile i, so "Explosion 1,
        // Healths 1" fills (0, 0) and (1, 0). Listing more items than there are tiles with room
        // throws.
        var tiles = game.Grid.GetTiles(tile => tile.HasRoom);
        foreach (var (index, entry) in grid.Split(", ").Index())
        {
            var (type, level) = (Enum.Parse<ItemType>(entry.Split(' ')[0]), int.Parse(entry.Split(' ')[1]));
            game.Grid.SpawnItemAndPlace(
                new ItemData { Type = type, Level = level, X = tiles[index].X, Y = tiles[index].Y });
        }

        game.Host.StepSeconds(0.5f);
        // Any hint raised during the setup is hidden, and the click in the corner starts the idle
        // time over, so a test's wait counts from here.
        Scheduler.HideHints();
        game.Host.Click(Vector2.One);
        return game;
    }

    /// <summary>
    /// The callback runs once the button is clicked and before the stage is awaited, for changes
    /// that must come between the two. The last step gives the game one more frame in the Fight
    /// stage before the caller looks.
    /// </summary>
    private static void IntoTheFight(TestGame game, Action? onTheWay = null)
    {
        game.Click(game.Control("Bottom/Fight"));
        onTheWay?.Invoke();
        game.Host.StepUntil(() => game.Stage == GameHandler.Stage.Fight, timeoutSeconds: 30);
        game.Host.Step();
    }
}
