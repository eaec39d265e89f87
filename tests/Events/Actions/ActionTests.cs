/*
 * Builds a Rig from content for each test, fires the action on it and reads from its Trace which
 * child actions were reached. The children A and B note their letter on the root's Trace, and Code
 * runs a callback supplied by the test. Delays, cooldowns and pauses are checked by stepping the
 * host, so results depend on the times stepped as well as on the fires.
 */
using Tarnhold.Events.Actions;
using Tarnhold.Events.Triggers;

namespace Tarnhold.Tests.Events.Actions;

public sealed class ActionTests
{
    /// <summary>
    /// Fires fall at 0, 1.25 and 2.5 s, and stepping ends at 3.75 s. A cooldown of 2 therefore
    /// blocks the second. A delay of 2 lands the first two at 2 and 3.25 s, while the third, due at
    /// 4.5 s, is not seen. An empty entry in a series is skipped.
    /// </summary>
    [Theory]
    [InlineData("""SeriesAction: { actions: ["@B", ~, "@A"] }""", "B A B A B A")]
    [InlineData("""OnceAction: { action: "@A" }""", "A")]
    [InlineData("""ToggleAction: { enabledAction: "@A", disabledAction: "@B" }""", "A B A")]
    [InlineData("""ToggleAction: { disabledAction: "@B" }""", "B")]
    [InlineData("""RandomChanceAction: { action: "@A", percentageChance: 101 }""", "A A A")]
    [InlineData("""RandomSampleAction: { actions: ["@B"] }""", "B B B")]
    [InlineData("RandomSampleAction:", "")]
    [InlineData("""CooldownAction: { action: "@A", delay: 2 }""", "A A")]
    [InlineData("""DelayedAction: { action: "@A", delay: 2 }""", "A A")]
    public void Three_fires_a_second_and_a_quarter_apart_pass_through(string action, string passed)
    {
        using var host = Boot(action);
        var subject = host.Spawn<ActionBase>("Rig");

        for (var i = 0; i < 3; i++)
        {
            subject.Fire();
            host.StepSeconds(1.25f);
        }

        Assert.Equal(passed, subject.GetComponent<Trace>()!.Take());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_delayed_fire_outlasts_deactivation_but_not_destruction(bool destroy, int expected)
    {
        using var host = Boot("""DelayedAction: { action: "@Code" }""");
        var subject = host.Spawn<ActionBase>("Rig");
        var fires = 0;
        subject.SceneObject.GetComponentInChildren<CallbackAction>()!.Init(() => fires++);

        subject.Fire();
        subject.SceneObject.SetActive(false);
        if (destroy)
            subject.DestroyComponent();
        host.StepSeconds(1.1f);

        Assert.Equal(expected, fires);
    }

    /// <summary>
    /// The frame count is the length of the pause: none for zero frames, and one when the object is
    /// destroyed, so that time does not stay stopped.
    /// </summary>
    [Theory]
    [InlineData(5, false, 5)]
    [InlineData(0, false, 0)]
    [InlineData(5, true, 1)]
    public void A_hit_pause_always_ends(int frames, bool destroy, int lasts)
    {
        using var host = Boot($"HitPauseAction: {{ framesToPause: {frames} }}");
        var subject = host.Spawn<ActionBase>("Rig");

        subject.Fire();
        if (destroy)
            subject.SceneObject.Destroy();
        host.StepUntil(() => Time.Scale == 1);

        Assert.Equal(lasts, Time.FrameCount);
    }

    [Fact]
    public void A_spawned_copy_stands_where_the_action_does_for_its_lifespan()
    {
        using var host = Boot("""
            SpawnTemplateAction: { template: "@A", attachToSelf: true, isTemporary: true, temporaryLifespan: 1 }
            """);
        var subject = host.Spawn<ActionBase>("Rig");
        subject.Transform.Position = new Vector3(1, 2, 3);

        subject.Fire();
        // Rig already has three children, A, B and Code, so the attached copy comes fourth.
        var copy = subject.Transform.Children[3];
        host.StepSeconds(0.9f);
        Assert.True(copy.Exists());
        Assert.Equal(new Vector3(1, 2, 3), copy.Position);
        host.StepSeconds(0.2f);

        Assert.False(copy.Exists());
    }

    [Fact]
    public void Triggers_fire_at_their_moments_and_all_together_in_a_group()
    {
        using var host = Boot("""
            UpdateMonoTrigger: { action: "@B" }, StartMonoTrigger: { action: "@A" }, TriggerGroup:
            """);
        var group = host.Spawn<TriggerGroup>("Rig");
        var trace = group.GetComponent<Trace>()!;

        host.Step(2);
        // Start fires once, ahead of the first update. FireAll below gives the order in which the
        // triggers are listed, hence B before A.
        Assert.Equal("A B B", trace.Take());

        group.Reset();
        group.FireAll();
        Assert.Equal("B A", trace.Take());
    }

    /// <summary>
    /// With two dollar signs only double braces are filled in, and single ones remain part of the
    /// content.
    /// </summary>
    private static TestHost Boot(string components) => TestHost.Boot(("Rig", $$"""
        components: { Trace: {}, {{components}} }
        children:
          A: { components: { SendEngineEventAction: { onFire: ["@/:Trace.Note(A)"] } } }
          B: { components: { SendEngineEventAction: { onFire: ["@/:Trace.Note(B)"] } } }
          Code: { components: { CallbackAction: } }
        """));
}
