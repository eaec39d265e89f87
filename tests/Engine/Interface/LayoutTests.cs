/*
 * Checks where row, column and grid layouts put their children, and when they do so again. Boot
 * builds a 600-wide square box holding three children of 100 plus two that must take no place: one
 * marked IgnoreLayout and one inactive. Positions are measured from the centre of the box.
 */
using Tarnhold.Engine.Interface;

namespace Tarnhold.Tests.Engine.Interface;

public sealed class LayoutTests
{
    /// <summary>
    /// Three children with gaps of 10 take 320, so their centres are -110, 0 and 110. With expand
    /// and gaps of 30 each gets (600 - 60) / 3 = 180, the first centred at -300 + 90 = -210. Two
    /// cells of 250 fit across with a gap of 20 but three do not, so C starts a second row at the
    /// left.
    /// </summary>
    [Theory]
    [InlineData("RowLayout: { spacing: 10 }", "-110,0 0,0 110,0")]
    [InlineData("RowLayout: { alignment: TopLeft, padding: [5, 0, 0, 20] }", "-245,230 -145,230 -45,230")]
    [InlineData("RowLayout: { expand: true, spacing: 30 }", "-210,0 0,0 210,0")]
    [InlineData("ColumnLayout: { alignment: Top, spacing: 10 }", "0,250 0,140 0,30")]
    [InlineData("GridLayout: { cellSize: [250, 80], spacing: 20 }", "-135,50 135,50 -135,-50")]
    [InlineData("GridLayout: { columns: 2, fromBottom: true, alignment: Bottom }", "-50,-250 50,-250 -50,-150")]
    public void Active_children_are_placed_in_order(string layout, string expected)
    {
        using var host = Boot(layout);
        var box = host.Spawn<Transform>("Box");
        host.Step();

        var places = "ABC".Select(name => box.Find($"{name}")!.LocalPosition).Select(at => $"{at.X},{at.Y}");
        Assert.Equal(expected, string.Join(' ', places));
    }

    [Fact]
    public void A_child_may_be_moved_until_the_row_changes()
    {
        using var host = Boot("RowLayout: ");
        var box = host.Spawn<Transform>("Box");
        var first = box.Find("A")!;

        // Spawning has already laid the row out; were it still due, the step would put A back at
        // -100.
        first.LocalPosition = new Vector3(7, 7, 0);
        host.Step();
        Near.Equal(new Vector3(7, 7, 0), first.LocalPosition);

        // A fourth active child makes the row 400 wide, which moves the first centre to -300 + 100
        // + 50 = -150.
        box.Find("Hidden")!.SceneObject.SetActive(true);
        host.Step();
        Near.Equal(new Vector3(-150, 0, 0), first.LocalPosition);
    }

    [Fact]
    public void A_fitted_row_grows_round_its_text_within_the_frame()
    {
        using var host = TestHost.Boot(("Price", """
            components: { SizeFitter: , RowLayout: { spacing: 10, padding: 20 } }
            children:
              Coin: { rect: { size: 60 } }
              Amount: { rect: { size: 1 }, components: { Label: { text: 5 }, SizeFitter: } }
            """));
        var label = host.Spawn<Label>("Price");
        var row = (RectTransform)label.Transform.Parent!;

        label.Text = "125000";
        // The label's own fitter has to settle before the row can fit round it, and one step must
        // do for both.
        host.Step();

        // Width is 20 + 60 + 10 + text + 20, the text plus 110; height is the coin's 60 plus 20
        // above and below.
        Near.Equal(new Vector2(label.PreferredSize.X + 110, 100), row.Size);
        Assert.Equal(row.WorldRect.Max.X - 20, label.RectTransform.WorldRect.Max.X, 2);
    }

    private static TestHost Boot(string layout) => TestHost.Boot(("Box", $$"""
        rect: { size: 600 }
        components: { {{layout}} }
        children:
          Back: { components: { IgnoreLayout: } }
          A: { rect: { size: 100 } }
          Hidden: { active: false, rect: { size: 100 } }
          B: { rect: { size: 100 } }
          C: { rect: { size: 100 } }
        """));
}
