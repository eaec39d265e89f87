using Tarnhold.App.Levels;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Flow.Progress;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items.Inventories;
using Tarnhold.Game.Merge.Rows;
using Tarnhold.Persistence.Saving;
using static Tarnhold.Game.Merge.Items.ItemType;

namespace Tarnhold.Tests.Game.Playing;

/// <summary>A player's store from a build that had more than this one: levels, kinds of item and rows.</summary>
public sealed class StaleSaveTests
{
    private const Tarnhold.Game.Merge.Items.ItemType Gone = (Tarnhold.Game.Merge.Items.ItemType)42;

    [Fact]
    public void What_the_game_no_longer_has_is_brought_into_range_or_left_out_and_the_rest_plays_on()
    {
        using var game = TestGame.Boot(new TestHostOptions { BeforeBoot = _ => PlantTheOldSave() });
        while (game.TopPopup?.FirstShown(["Body/Accept", "Body/Collect", "Body/Close"]) is { } answer)
            game.ClickInPopup(answer);
        var party = SinglePlayer.Instance;

        Assert.Equal(GameHandler.Stage.Rest, game.Stage);
        Assert.Equal(3, game.CompletedLevels);
        Assert.Equal([new Placed(WarriorMelee, 10, 0, 0), new Placed(Healths, 5, 1, 0), new Placed(Explosion, 2, 2, 0),
            new Placed(Explosion, 1, 4, 0)], game.GridItems);
        Assert.Equal((3, 2, 10), (party.GetLevelOfItem(WarriorMelee), party.GetLevelOfItem(WarriorRanged),
            party.GetLevelOfItem(WarriorArmor)));
        Assert.Equal(4, game.Hud.GridUnlockHandler.TotalUnlockedRows);
        Assert.All(game.Hud.GridUnlockHandler.Buttons, button => Assert.False(button.IsShow));

        game.Drag(game.ItemAt(0, 0), game.Control("Battle/Zone"));
        game.Drag(game.ItemAt(1, 0), game.Tile(5, 4));
        Assert.Equal(10, party.GetLevelOfItem(WarriorMelee));
        Assert.Equal(
            [new Placed(Explosion, 2, 2, 0), new Placed(Explosion, 1, 4, 0), new Placed(Healths, 5, 5, 4)],
            game.GridItems);

        string[] warned =
        [
            "WarriorMelee of level 12", "Healths of level 9", "42 of level 1", "WarriorArmor of level 15",
            "Explosion of level 0", "row",
        ];
        var warnings = game.Host.Logged.Where(entry => entry.Level == LogLevel.Warning).ToList();
        Assert.All(warned, part => Assert.Contains(warnings, entry => entry.Message.Contains(part)));

        game.Click(game.Control("Bottom/Fight"));
        game.Host.StepSeconds(1);
        Assert.NotEqual(GameHandler.Stage.Rest, game.Stage);
    }

    /// <summary>
    /// The sword on the grid and the armour that the warrior wears are of levels above the last that this build has,
    /// the food and a bomb of levels that it never had; one item on each is of a kind that it no longer knows; and
    /// every row of the grid, and more, had been paid for.
    /// </summary>
    private static void PlantTheOldSave()
    {
        SaveManager.Save(CharacterLevelManager.CompletedLevelKey, 3);
        SaveManager.Save(ItemGridSaver.SaveKey, new GridData
        {
            FromSaves = true,
            SavedItems =
            [
                new ItemData { X = 0, Y = 0, Type = WarriorMelee, Level = 12 },
                new ItemData { X = 1, Y = 0, Type = Healths, Level = 9 },
                new ItemData { X = 3, Y = 0, Type = Gone, Level = 1 },
                new ItemData { X = 2, Y = 0, Type = Explosion, Level = 2 },
                new ItemData { X = 4, Y = 0, Type = Explosion, Level = 0 },
            ],
        });
        SaveManager.Save(CharacterManager.SaveKey, new CharacterManager.Data
        {
            SelectedCharacter = CharacterType.Warrior,
            CharacterDatas =
            [
                new CharacterData
                {
                    CharacterType = CharacterType.Warrior,
                    IsSaved = true,
                    IsOpened = true,
                    LastHP = 100,
                    SavedItems =
                    [
                        new Item(WarriorMelee, 3, 1), new Item(Gone, 1, 1), new Item(WarriorArmor, 15, 1),
                        new Item(WarriorRanged, 2, 1),
                    ],
                },
            ],
        });
        SaveManager.Save(GridUnlockHandler.SaveKey, new GridUnlockData { UnlokedRows = 6 });
    }
}
