/*
 * Checks how a label breaks, shrinks and colours its text inside a rectangle of 300 by 120. Boot
 * wraps the given label fields in a one-object prefab, and each test spawns it and reads the
 * resulting Block without stepping the host, so the layout must be up to date whenever it is read.
 */
using Tarnhold.Engine.Interface;

namespace Tarnhold.Tests.Engine.Interface;

public sealed class LabelTests
{
    /// <summary>
    /// Unshrunk text has size 48. A single long word cannot wrap and so shrinks, three lines are
    /// too high for 120, and a minScale of 0.9 stops the shrinking early, which leaves an overflow.
    /// </summary>
    [Theory]
    [InlineData("text: Go", 1, false, false)]
    [InlineData("text: Merge two swords", 1, true, false)]
    [InlineData("text: Merge two swords, wrap: true", 2, false, false)]
    [InlineData("text: Incomprehensibilities, wrap: true", 1, true, false)]
    [InlineData("text: \"a\\nb\\nc\"", 3, true, false)]
    [InlineData("text: Merge two swords, minScale: 0.9", 1, true, true)]
    [InlineData("text: \"\"", 0, false, false)]
    public void Text_wraps_and_shrinks_into_its_rectangle(string fields, int lines, bool shrinks, bool overflows)
    {
        using var host = Boot(fields);
        var label = host.Spawn<Label>("Sign");

        Assert.Equal((lines, shrinks, overflows), (label.Block.LineCount, label.Block.Size < 48, label.Overflows));
    }

    [Fact]
    public void Text_is_set_anew_when_it_or_its_rectangle_changes()
    {
        using var host = Boot("text: Go, alignment: Right");
        var label = host.Spawn<Label>("Sign");
        // Right-aligned text begins where its own width, taken from the right edge at 300, leaves
        // off.
        Assert.Equal(300 - label.PreferredSize.X, label.Block.Glyphs[0].Position.X, 2);

        label.Text = "Merge two swords";
        Assert.Equal(300, label.Block.Extent.X, 0);

        // PreferredSize is that of the unshrunk text, so a rectangle of just this size brings the
        // full 48 back.
        label.RectTransform.Size = label.PreferredSize;
        Assert.Equal(48, label.Block.Size);
    }

    [Fact]
    public void Colour_tags_nest_and_false_ones_are_shown_as_text()
    {
        using var host = Boot("text: 'a<color=gold>b<color=#FF0000>c</color>d</color><color=x>'");
        Palette.TryFind("gold", out var gold);

        var colors = host.Spawn<Label>("Sign").Block.Glyphs.ToArray().Select(glyph => glyph.Color);

        // Valid tags yield no glyphs and closing one restores the colour around it. The unreadable
        // tag stays as nine glyphs with no colour of their own, hence the array of nine nulls.
        Assert.Equal([null, gold, Color.Red, gold, .. new Color?["<color=x>".Length]], colors);
    }

    private static TestHost Boot(string fields) =>
        TestHost.Boot(("Sign", $$"""{ rect: { size: [300, 120] }, components: { Label: { {{fields}} } } }"""));
}
