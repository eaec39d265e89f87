/*
 * Plays the grid through drags and clicks, then reads the analytics journal to see what was
 * reported. The journal file keeps growing across relaunches of the same game, so one reading
 * covers both runs, and a line's position tells which run wrote it. Levels are reached by saving
 * the number of completed levels and booting again, which StartLevel does.
 */
using System.Text.Json.Nodes;
using Tarnhold.Game.Flow.Progress;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Persistence.Saving;
using Tarnhold.Services.Analytics;

namespace Tarnhold.Tests.Game.Meta;

/// <summary>The first steps that a player takes on the grid, and what the game reports of them.</summary>
public sealed class FirstStepsTests
{
    [Fact]
    public void Opening_a_box_merging_and_equipping_are_reported_once_in_the_players_order_and_never_after_a_relaunch()
    {
        using var game = TestGame.BootToRest();
        MergeAndEquipASword(game);
        OpenABox(game);
        // The number of lines so far marks the end of the first run: a line with an index below it
        // was written before the relaunch.
        var firstRun = Journal(game).Count;

        game.QuitAndBootAgain();
        game.Host.StepSeconds(1);
        MergeAndEquipASword(game);
        OpenABox(game);

        // The rest's stragglers bring the first shot and kills in between, which the fight's own test looks at.
        var journal = Journal(game);
        // The list follows the order of play, not the step numbers: step 5 comes last because the
        // box is opened last. The second run repeats the same actions and must add nothing here.
        Assert.Equal(
            ["FIX:TUTORIAL:Step_1", "FIX:TUTORIAL:Step_11", "FIX:TUTORIAL:Step_13", "FIX:TUTORIAL:Step_5"],
            journal.Select(line => (string?)line["name"]).Where(name => name is not null && name.StartsWith(
                "FIX:", StringComparison.Ordinal) && !name.EndsWith("_14") && !name.EndsWith("_17")
                && !name.EndsWith("_18")));
        Assert.True(journal.FindLastIndex(line => (string?)line["name"] == "FIX:TUTORIAL:Step_5") < firstRun);

        // Each sword worn tells the equipment levels of both heroes: the warrior's up by one, the mage's as it was.
        var properties = journal.Where(line => (string?)line["service"] == "user")
            .Select(line => ((string)line["name"]!, int.Parse((string)line["value"]!))).ToList();
        // Unlike the steps, these are sent in both runs, as a Swordsman and Mage pair for each
        // sword worn. Indexes 0 and 1 are the first run, 2 and 3 the second.
        Assert.Equal(
            ["Equip_Swordsman", "Equip_Mage", "Equip_Swordsman", "Equip_Mage"], properties.Select(p => p.Item1));
        Assert.Equal(properties[0].Item2 + 1, properties[2].Item2);
        Assert.Equal(properties[1].Item2, properties[3].Item2);
    }

    [Fact]
    public void The_loot_box_merging_tip_opens_once_at_its_level_and_the_advert_box_is_offered_from_level_2()
    {
        using var game = TestGame.BootToRest();
        // The box is offered for an advert only to a player who cannot pay for it.
        game.Gold = 0;
        // Offers stay in the journal, so their absence at level 1 has to be checked before level 2
        // adds one.
        game.Host.StepSeconds(0.5f);
        Assert.DoesNotContain(AdOffers(game), offer => offer == "Reward_BuyLootBox");

        StartLevel(game, 2);
        Assert.Empty(game.Popups);
        game.Gold = 0;
        game.Host.StepSeconds(0.5f);
        Assert.Contains(AdOffers(game), offer => offer == "Reward_BuyLootBox");

        StartLevel(game, 8);
        Assert.Equal(["MergeBoxes"], game.Popups);

        // The same level is started a second time, so only the memory of having shown the tip can
        // keep it closed.
        StartLevel(game, 8);
        Assert.Empty(game.Popups);
    }

    private static void MergeAndEquipASword(TestGame game)
    {
        // Two equal swords lie side by side. Dragging the left one onto the right merges them at
        // (1, 2), which is why the second drag starts there.
        foreach (var x in (int[])[0, 1])
            game.Grid.SpawnItemAndPlace(new ItemData { X = x, Y = 2, Type = ItemType.WarriorMelee, Level = 1 });
        game.Host.StepSeconds(0.5f);
        game.Drag(game.ItemAt(0, 2), game.Tile(1, 2));
        game.Drag(game.ItemAt(1, 2), game.Control("Battle/Zone"));
    }

    private static void OpenABox(TestGame game)
    {
        game.Gold = 1000;
        game.Host.StepSeconds(0.5f);
        game.Click(game.Control("Bottom/Box"));
        game.Host.StepSeconds(4);
        // Takes the last loot box in the list, and throws if the purchase brought none.
        var box = game.GridItems.Last(item => item.Type == ItemType.LootBox);
        game.Click(game.ItemAt(box.X, box.Y));
        game.Host.StepSeconds(3);
    }

    private static void StartLevel(TestGame game, int level)
    {
        // The level being played is one more than the completed ones, so level 8 is saved as 7.
        SaveManager.Save(CharacterLevelManager.CompletedLevelKey, level - 1);
        game.QuitAndBootAgain();
        game.Host.StepSeconds(1);
    }

    private static List<JsonObject> Journal(TestGame game) =>
    [
        .. File.ReadAllLines(Path.Combine(game.Host.DataFolder, AnalyticsJournal.FileName))
            .Select(line => JsonNode.Parse(line)!.AsObject()),
    ];

    private static IEnumerable<string> AdOffers(TestGame game) =>
        Journal(game).Where(line => (string?)line["call"] == "adOffer").Select(line => (string)line["placement"]!);
}
