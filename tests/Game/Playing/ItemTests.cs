/*
 * Uses items in the ways a player can: buying and opening a box, wearing a sword, selling, healing
 * and bombing. Each test boots a new game and relies on its starting row, with swords at columns 0
 * and 1, a ranged weapon at 2 and food at 4. Effects arrive over later frames, so time is stepped
 * before results are read.
 */
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;

namespace Tarnhold.Tests.Game.Playing;

public sealed class ItemTests
{
    [Fact]
    public void Gold_buys_a_box_that_a_tap_opens_into_items()
    {
        using var game = TestGame.BootToRest();
        game.Gold = 1000;
        game.Host.StepSeconds(0.5f);

        game.Click(game.Control("Bottom/Box"));
        game.Host.StepSeconds(2);
        Assert.InRange(game.Gold, 700, 760);
        var boxes = game.GridItems.Where(item => item.Type == ItemType.LootBox).ToList();
        Assert.Equal(2, boxes.Count);

        var count = game.GridItems.Count;
        game.Host.StepSeconds(2);
        // The last box in the list is tapped, once the wait has left it no longer busy.
        var box = game.ItemAt(boxes[^1].X, boxes[^1].Y);
        Assert.False(box.IsBusy);
        game.Click(box);
        game.Host.StepSeconds(3);
        Assert.Single(game.GridItems, item => item.Type == ItemType.LootBox);
        // The opened box itself leaves the grid, so the total can only hold if something came out:
        // from 7 items the box's going leaves 6, and at least 7 are required.
        Assert.True(game.GridItems.Count > count - 1);
    }

    [Fact]
    public void A_better_sword_dropped_on_the_party_is_worn_and_one_dropped_on_the_sell_area_pays()
    {
        using var game = TestGame.BootToRest();
        var party = SinglePlayer.Instance;
        // Merging first uses up both swords, so once the level 2 one is worn no melee item may
        // remain on the grid.
        game.Drag(game.ItemAt(0, 0), game.Tile(1, 0));
        var zone = game.Control("Battle/Zone");

        game.Drag(game.ItemAt(1, 0), zone);
        Assert.Equal(2, party.GetLevelOfItem(ItemType.WarriorMelee));
        Assert.DoesNotContain(game.GridItems, item => item.Type == ItemType.WarriorMelee);

        var gold = game.Gold;
        game.Drag(game.ItemAt(2, 0), game.Control("Bottom/Sell"));
        Assert.DoesNotContain(game.GridItems, item => item.Type == ItemType.WarriorRanged);
        game.Host.StepUntil(() => game.Gold > gold, timeoutSeconds: 5);
    }

    [Fact]
    public void Food_heals_a_hurt_hero_and_a_bomb_hurts_the_horde()
    {
        using var game = TestGame.BootToRest();
        var hero = SinglePlayer.Instance.Damageable;
        // Half health leaves room to heal. With a maximum of 100, the food must bring the hero
        // from 50 to between 55 and 100.
        hero.HP = hero.MaxHp / 2;
        var zone = game.Control("Battle/Zone");

        game.Drag(game.ItemAt(4, 0), zone);
        Assert.InRange(hero.HP, hero.MaxHp / 2 + 5, hero.MaxHp);
        Assert.DoesNotContain(game.GridItems, item => item.Type == ItemType.Healths);

        var kills = 0;
        // The bomb needs a target, so it is not made until an active zombie is found.
        game.Host.StepUntil(() => GameContext.Instance.GameHandler is not null
            && SceneManager.Find<Tarnhold.Game.Battle.Units.Zombie>() is { IsActiveAndEnabled: true });
        SceneManager.Find("Game/Fight")!.RequireComponent<Tarnhold.Game.Battle.Waves.FightManager>().KilledZombie +=
            () => kills++;
        game.Grid.SpawnItemAndPlace(new ItemData { X = 5, Y = 2, Type = ItemType.Explosion, Level = 3 });
        game.Host.StepSeconds(0.5f);
        game.Drag(game.ItemAt(5, 2), zone);

        game.Host.StepUntil(() => kills > 0, timeoutSeconds: 3);
        Assert.DoesNotContain(game.GridItems, item => item.Type == ItemType.Explosion);
    }
}
