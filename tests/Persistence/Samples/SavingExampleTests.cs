/*
 * Lets a unit bounce off a wall, saves it with a button on its way back and restarts, to check
 * that position and direction both return. The yard is built from the inline text, whose Save and
 * Load buttons the test invokes directly.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.Persistence.Samples;

namespace Tarnhold.Tests.Persistence.Samples;

public sealed class SavingExampleTests
{
    [Fact]
    public void A_unit_saved_on_its_way_back_from_the_wall_goes_on_that_way_after_a_restart()
    {
        using var host = TestHost.Boot(("Test/Yard", """
            components:
              SavingExample_Canvas: { saveButton: "@Save", loadButton: "@Load" }
            children:
              Unit:
                components:
                  SphereCollider:
                  Rigidbody: { useGravity: false, constraints: FreezeRotation }
                  SavingExample_Unit: { rb: "@" }
              Wall: { tag: Floor, position: [2, 0, 0], components: { BoxCollider: } }
              Save: { components: { Button: } }
              Load: { components: { Button: } }
            """));
        var unit = host.Spawn<SavingExample_Unit>("Test/Yard");
        // Below -1 the unit is past its start at 0 and heading away from the wall at 2.
        host.StepUntil(() => unit.Transform.Position.X < -1);
        var saved = unit.Transform.Position;
        unit.Transform.Find("../Save")!.GetComponent<Button>()!.OnClick.Invoke();

        host.QuitAndBootAgain();
        unit = host.Spawn<SavingExample_Unit>("Test/Yard");
        host.StepSeconds(1);
        // Load has not been pressed yet: the unit resumed by itself. With its direction lost it
        // would be near saved.X plus MoveSpeed.
        Assert.Equal(saved.X - unit.MoveSpeed, unit.Transform.Position.X, tolerance: 0.2f);

        unit.Transform.Find("../Load")!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(saved, unit.Transform.Position);
    }
}
