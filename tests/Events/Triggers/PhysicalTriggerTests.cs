/*
 * Checks the physics triggers and the free-place condition by placing bodies and counting what
 * happens. The trigger test sends a fresh ball to a pad and away again, once with the right tag,
 * once untagged and once after the trigger is disabled, all with the same counter. The condition
 * test asks about four points without any stepping.
 */
using Tarnhold.Engine.Physics;
using Tarnhold.Events.Actions;
using Tarnhold.Events.Conditions;
using Tarnhold.Events.Triggers;

namespace Tarnhold.Tests.Events.Triggers;

public sealed class PhysicalTriggerTests
{
    /// <summary>
    /// The two counts are the fires during ten physics steps of contact and during five steps after
    /// leaving. The stay triggers give 9 because the step of entry is not a stay, while BoxTrigger
    /// fires in all ten.
    /// </summary>
    [Theory]
    [InlineData("CollisionEnterTrigger", "", 1, 0)]
    [InlineData("CollisionStayTrigger", "", 9, 0)]
    [InlineData("CollisionExitTrigger", "", 0, 1)]
    [InlineData("ColliderTriggerEnterTrigger", "enabled: false", 1, 0)]
    [InlineData("ColliderTriggerStayTrigger", "", 9, 0)]
    [InlineData("ColliderTriggerExitTrigger", "", 0, 1)]
    [InlineData("BoxTrigger", "size: 1", 10, 0)]
    public void A_trigger_fires_for_the_tag_it_waits_for_until_it_is_switched_off(
        string kind, string setting, int whileThere, int onLeaving)
    {
        using var host = TestHost.Boot(
            ("Pad", $$"""
                components:
                  BoxCollider: {}
                  CallbackAction: {}
                  {{kind}}:
                    action: "@"
                    conditions:
                      - { class: NotFirstTimeCondition, condition: { class: ColliderTagCondition, targetTag: Player } }
                    {{setting}}
                """),
            ("Ball", "components: { Rigidbody: { constraints: [FreezePosition] }, SphereCollider: {} }"));
        var (trigger, fired) = (host.Spawn<PhysicalTrigger>("Pad"), 0);
        trigger.GetComponent<CallbackAction>()!.Init(() => fired++);
        // Rows without a setting get an explicit Enable, and the other two must fire without that
        // call.
        if (setting == "")
            trigger.Enable();

        Assert.Equal((whileThere, onLeaving), Visit("Player"));
        Assert.Equal((0, 0), Visit(SceneObject.Untagged));
        trigger.Disable();
        Assert.Equal((0, 0), Visit("Player"));

        (int, int) Visit(string tag)
        {
            // The ball's position is frozen, so it stays 0.9 above the pad, close enough to touch,
            // until it is moved by hand to 9. The counter restarts here, which keeps the visits
            // apart.
            var ball = host.Spawn<Rigidbody>("Ball");
            (ball.SceneObject.Tag, ball.Position, fired) = (tag, Vector3.Up * 0.9f, 0);
            host.Step(10, Time.PhysicsStep);
            var there = fired;
            ball.Position = Vector3.Up * 9;
            host.Step(5, Time.PhysicsStep);
            return (there, fired - there);
        }
    }

    [Fact]
    public void A_place_is_free_of_triggers_and_other_layers_but_not_of_walls()
    {
        using var host = TestHost.Boot(("Yard", """
            layer: Ground
            components: { BoxCollider: {}, Planner: { condition: { radius: 1, layer: Ground } } }
            children:
              Zone: { position: [5, 0, 0], components: { BoxCollider: { isTrigger: true } } }
              Hero: { position: [10, 0, 0], layer: Hero, components: { BoxCollider: {} } }
            """));
        var condition = host.Spawn<Planner>("Yard").Condition;

        // The wall reaches 0.5 along x, so a sphere of radius 1 is clear of it from 1.5 on: 1.4 is
        // refused and 1.6 is free. The point at 5 lies in a trigger and the one at 10 in a box on
        // another layer, and neither blocks.
        Assert.Equal([false, true, true, true], new[] { 1.4f, 1.6f, 5, 10 }.Select(x => condition.IsMet(new(x, 0, 0))));
    }

    /// <summary>Holds a condition for the test to ask.</summary>
    public sealed class Planner : Component
    {
        /// <summary>
        /// Filled from the content's condition entry, so it has no value until the component is
        /// spawned.
        /// </summary>
        public FreeSphereCondition Condition = null!;
    }
}
