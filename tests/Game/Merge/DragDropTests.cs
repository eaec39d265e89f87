/*
 * Drags items onto other items, the sell area and the party's drop zone, and checks what becomes
 * of the item, its view and the gold. Views are reused: one that a drop has taken off the grid can
 * come back as another item, so it must not carry over anything from the drag. Each test boots its
 * own MergeStage, drags through it and then reads the grid.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.Game.Merge.Dragging;
using Tarnhold.Game.Merge.Items;
using static Tarnhold.Game.Merge.Items.ItemType;

namespace Tarnhold.Tests.Game.Merge;

public sealed class DragDropTests
{
    [Theory]
    [InlineData("merge")]
    [InlineData("sell")]
    [InlineData("use")]
    public void A_view_that_a_drop_gave_back_comes_out_again_draggable_and_in_its_place(string drop)
    {
        using var stage = MergeStage.Boot();
        var container = stage.Grid.Transform.Find("Items")!;
        // Only ammo is used up by the party. A club would go back to its tile and its view would
        // never be given back.
        var dropped = stage.Put(drop == "use" ? Ammo : WarriorMelee, 1, 0, 0);
        stage.Put(WarriorMelee, 1, 1, 0);

        if (drop == "merge")
            stage.Drag(0, 0, 1, 0);
        else
            stage.Drag(0, 0, drop == "sell" ? SceneManager.Find<SellArea>()! : SceneManager.Find<DropZone>()!);
        Assert.DoesNotContain(dropped, stage.Grid.Items);

        // Any of the three puts may get the old view, so all three are searched. ToList carries
        // the puts out once; a lazy query would repeat them each time it is read.
        var again = Enumerable.Range(0, 3).Select(x => stage.Put(Ammo, 2, 2 + x, 2)).ToList();
        Assert.Contains(dropped, again);
        Assert.Same(container, dropped.Transform.Parent);
        Assert.True(dropped.GetComponent<Image>()!.PointerTarget);

        // The view may stand at x 2, 3 or 4, so the drag starts from the tile that it reports.
        stage.Drag(dropped.OccupiedTile!.X, 2, 0, 3);
        Assert.Same(dropped, stage.At(0, 3));
        Assert.Same(container, dropped.Transform.Parent);
        Assert.Equal(stage.Tile(0, 3).Pos, dropped.Transform.Position);
    }

    [Fact]
    public void Selling_pays_the_price_that_the_area_names_when_the_coin_arrives()
    {
        using var stage = MergeStage.Boot();
        var sellArea = SceneManager.Find<SellArea>()!;
        var club = stage.Put(WarriorMelee, 2, 0, 0);
        var cost = ItemManagementConfig.Instance.GetItemPreset(WarriorMelee, 2).Cost;
        var gold = MergeStage.Gold.Count;

        sellArea.ShowPrice(club);
        Assert.Equal($"{cost}", sellArea.Transform.Find("Price")!.GetComponent<Label>()!.Text);
        stage.Drag(0, 0, sellArea);
        // The item is gone and the drag is over right after the drop, while the gold is only
        // checked after 3 seconds, which give the coin time to arrive.
        Assert.Empty(stage.Grid.Items);
        Assert.False(DragManager.IsDragging);
        stage.Host.StepSeconds(3);

        Assert.Equal(gold + cost, MergeStage.Gold.Count);
    }

    /// <summary>The stage's party has nobody who could wear a club.</summary>
    [Theory]
    [InlineData(LootBox, "", true)]
    [InlineData(WarriorMelee, "", true)]
    [InlineData(Ammo, "used applied", false)]
    public void What_is_dropped_on_the_party_is_used_or_goes_back(ItemType type, string heard, bool stays)
    {
        using var stage = MergeStage.Boot();
        var item = stage.Put(type, 1, 2, 1);
        // Joined into one string, the events also prove their order and number: "used applied"
        // means one of each, in that order, and an empty string means neither.
        List<string> events = [];
        stage.ItemsManager.ItemUsed += _ => events.Add("used");
        stage.ItemsManager.AppliedItem += () => events.Add("applied");

        stage.Drag(2, 1, SceneManager.Find<DropZone>()!);

        Assert.Equal(heard, string.Join(' ', events));
        Assert.Equal(stays, stage.Grid.Items.Contains(item));
        // Only an item that stays has a place to return to; the view of a used one is no longer on
        // the grid.
        if (stays)
            Assert.Equal(stage.Tile(2, 1).Pos, item.Transform.Position);
    }
}
