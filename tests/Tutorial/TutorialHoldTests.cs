using Tarnhold.Game.Boot;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Loot;
using Tarnhold.Game.Merge.Views;
using Tarnhold.Tutorial.Steps;

namespace Tarnhold.Tests.Tutorial;

/// <summary>
/// The tutorial holds the grid still while a step speaks, and the game blocks items of its own: one in the air, a box
/// promised to a newcomer, a box about to open. Neither lets go of what the other holds.
/// </summary>
public sealed class TutorialHoldTests
{
    private static readonly Vector3 FromTheRoad = new(540, 1600, 0);

    [Fact]
    public void An_item_in_the_air_as_a_step_begins_lands_as_still_as_the_rest()
    {
        using var game = TestGame.BootToTutorial();
        new HandFollower(game).FollowUntil(() => Current == TutorialAction.HealthPlayer);
        var apple = game.Grid.GetItem(item => item.Type == ItemType.Healths)!;

        // A kill's drop is on its way as the player heals, and the bomb's step takes hold of the grid.
        ItemFacade? armour = null;
        Dropper.ReceiveItemToGrid(ItemType.WarriorArmor, 9, FromTheRoad, item => armour = item);
        game.Host.Drag(apple, game.Control("Battle/Zone"));
        Assert.Equal((TutorialAction.UseExplosion, null), (Current, armour));
        game.Host.StepUntil(() => armour is not null, timeoutSeconds: 3);

        // The armour would be worn, and a worn item would end the bomb's step unthrown.
        game.Drag(armour!, game.Control("Battle/Zone"));

        Assert.Equal(TutorialAction.UseExplosion, Current);
        Assert.Contains(armour!, game.Grid.Items);
    }

    [Theory]
    [InlineData("a box that a better one is on its way to replace")]
    [InlineData("a timed box about to open")]
    public void What_the_game_holds_stays_held_when_a_step_lets_go_of_the_grid(string held)
    {
        using var game = TestGame.BootToRest();
        var club = Put(game, ItemType.WarriorMelee, 1);
        var at = club.OccupiedTile!.XY;
        var box = held.StartsWith("a box", StringComparison.Ordinal) ? Promised(game) : Opening(game);

        // A step begins and ends while the box waits, as the fight's step does when a wave ends.
        TutorialController.Instance.BlockForTutorial();
        game.Host.Step();
        TutorialController.Instance.HideTutor();
        game.Host.Step();
        game.Host.Drag(box, club);
        game.Host.StepSeconds(2);

        Assert.Contains(new Placed(ItemType.WarriorMelee, 1, at.X, at.Y), game.GridItems);
        Assert.DoesNotContain(box, game.Grid.Items);
    }

    private static TutorialAction Current => TutorialController.Instance.CurrentTutorialAction;

    private static ItemsDropper Dropper => GameContext.Instance.ItemsManager.ItemsDropper;

    /// <summary>A full grid, and a better box on its way to a plain one's tile.</summary>
    private static ItemFacade Promised(TestGame game)
    {
        Put(game, ItemType.LootBox, 1);
        while (game.Grid.TryGetFreeTile(out _))
            Put(game, ItemType.WarriorArmor, 1);
        Dropper.ReceiveItemToGrid(ItemType.LootBox, 2, FromTheRoad);
        return game.Grid.GetItem(item => item is { Type: ItemType.LootBox, Blocked: true, OccupiedTile: not null })!;
    }

    /// <summary>A crate whose wait is over, tapped: it opens after a moment.</summary>
    private static ItemFacade Opening(TestGame game)
    {
        var box = (LootBoxItemFacade)Put(game, ItemType.RewardLootBox, 1);
        box.OpenData = Time.UtcNow.AddMinutes(-1);
        game.Host.Step();
        game.Host.Click(box);
        Assert.True(box.Blocked);
        return box;
    }

    private static ItemFacade Put(TestGame game, ItemType type, int level)
    {
        Assert.True(game.Grid.TryGetFreeTile(out var tile));
        return game.Grid.SpawnItemAndPlace(new ItemData { X = tile.X, Y = tile.Y, Type = type, Level = level });
    }
}
