/*
 * Checks that a press selects the object under the pointer and outlines it, and that a press on
 * nothing clears the outline. The same yard is built with either of two selectors, which have to
 * behave alike behind the same selection manager, ray provider and response.
 */
using Tarnhold.Engine.Rendering;
using Tarnhold.UI.Selection.Picking;

namespace Tarnhold.Tests.UI.Selection;

public sealed class PickingTests
{
    [Theory]
    [InlineData("RayCastBasedTagSelector:")]
    [InlineData("ResponsiveSelector: { selectables: ['@/Crate'], threshold: 0.99 }")]
    public void A_press_outlines_what_it_points_at_until_a_press_elsewhere(string selector)
    {
        using var host = TestHost.Boot(("Tests/Yard", $$"""
            children:
              Camera: { position: [0, 0, -10], components: { Camera: } }
              Crate: { tag: Selectable, components: { BoxCollider:, Selectable:, OutlineEffect:, OutlineSaver: } }
              Picker:
                components:
                  MouseScreenRayProvider:
                  OutlineSelectionResponse:
                  SelectionManager:
                  {{selector}}
            """));
        var outline = host.Spawn<OutlineSaver>("Tests/Yard").GetComponent<OutlineEffect>()!;
        host.Step(2);
        Assert.False(outline.Enabled);

        // The camera stands at z -10 in front of the crate at the origin, so the middle of the
        // screen points at the crate. The corner pressed afterwards misses it.
        host.Click(Screen.Size / 2);
        Assert.True(outline.Enabled);

        host.Click(Vector2.One);
        Assert.False(outline.Enabled);
    }
}
