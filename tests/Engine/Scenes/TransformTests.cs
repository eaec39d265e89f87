/*
 * Checks the conventions for rotations, how children follow and leave their parents, and how
 * rectangles are laid out in theirs. The expected positions follow from scaling first, then
 * turning, then moving. Rotations are also tried with generated angles, where no single expected
 * value is written down.
 */
using CsCheck;

namespace Tarnhold.Tests.Engine.Scenes;

public sealed class TransformTests
{
    [Fact]
    public void Space_is_left_handed_and_angles_apply_z_then_x_then_y()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(-Vector3.Up, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // The turn about Z takes right to up, the one about X takes up to forward, and the one
        // about Y takes forward back to right. Another order would end elsewhere.
        Near.Equal(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
    }

    [Fact]
    public void A_rotation_survives_its_angles_and_its_axes()
    {
        // Quarter turns are mixed in because a pitch of 90 degrees makes the other two angles
        // ambiguous, which random floats would hardly ever hit. For that reason rotations are
        // compared, not angles.
        var angle = Gen.OneOf(Gen.Float[-360, 360], Gen.Int[-2, 2].Select(quarters => quarters * 90f));
        Gen.Select(angle, angle, angle, Quaternion.Euler).Sample(turn =>
            Quaternion.Angle(turn, Quaternion.Euler(turn.EulerAngles)) < 0.5f
            && Quaternion.Angle(turn, Quaternion.LookRotation(turn * Vector3.Forward, turn * Vector3.Up)) < 0.1f);
    }

    [Fact]
    public void A_child_follows_its_parent_and_stays_put_when_it_leaves()
    {
        using var host = TestHost.Boot();
        var parent = new SceneObject("Parent").Transform;
        var child = new SceneObject("Child", parent).Transform;
        child.LocalPosition = new Vector3(0, 0, 1);
        Near.Equal(new Vector3(0, 0, 1), child.Position);

        (parent.Position, parent.EulerAngles, parent.LocalScale) = (Vector3.Up, new Vector3(0, 90, 0), new Vector3(2));
        // The local (0, 0, 1) is doubled to (0, 0, 2), turned to (2, 0, 0) and raised by 1.
        Near.Equal(new Vector3(2, 1, 0), child.Position);

        child.SetParent(null);
        Near.Equal(new Vector3(2, 1, 0), child.LocalPosition);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new Vector3(2), child.LocalScale);
    }

    /// <summary>
    /// The parent ends at 400 by 200 with its lower left corner at the origin. A bare size is
    /// centred, (400 - 100) / 2 = 150. Margins go left, bottom, right, top, so the width is 400 -
    /// 10 - 30 = 360 and the height 200 - 20 - 40 = 140. At the top right, x is 400 - 10 - 50 =
    /// 340.
    /// </summary>
    [Theory]
    [InlineData("{}", 0, 0, 400, 200)]
    [InlineData("{ size: [100, 50] }", 150, 75, 100, 50)]
    [InlineData("{ margin: [10, 20, 30, 40] }", 10, 20, 360, 140)]
    [InlineData("{ anchor: topRight, pivot: topRight, position: [-10, 0], size: 50 }", 340, 150, 50, 50)]
    [InlineData("{ anchor: fillBottom, pivot: bottom, size: [0, 30], margin: 10 }", 10, 0, 380, 30)]
    public void A_rectangle_follows_its_growing_parent(string rect, int x, int y, int width, int height)
    {
        using var host = TestHost.Boot(("Tests/Panel", $$"""
            rect: { pivot: bottomLeft, size: 10 }
            children: { Child: { rect: {{rect}} } }
            """));
        var panel = host.Spawn<RectTransform>("Tests/Panel");

        // The panel grows from 10 by 10 only after the child exists, and the child must follow
        // without a frame in between.
        panel.Size = new Vector2(400, 200);

        Assert.Equal(new Rect(x, y, width, height), ((RectTransform)panel.Children[0]).WorldRect);
    }
}
