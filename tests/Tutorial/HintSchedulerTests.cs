/*
 * Pins down when the hint scheduler shows, replaces and drops hints, using probes that count their
 * showings instead of real hints. TutorGrid sets an idle threshold of 5 seconds and leaves the
 * grid empty, so the merge hint, first in the list, has no pair to show and the probes get their
 * turn. Idle hints come from stepping the host, while event hints come from Raise.
 */
namespace Tarnhold.Tests.Tutorial;

public sealed class HintSchedulerTests
{
    [Fact]
    public void A_passive_hint_follows_idle_time_strictly_above_the_threshold_and_timed_ones_follow_each_other()
    {
        using var grid = TutorGrid.Boot();
        var idle = TutorGrid.Probe("Tutor/Idle");

        grid.Host.StepSeconds(4.9f);
        Assert.Equal(0, idle.Shown);
        grid.Host.StepSeconds(0.2f);
        Assert.Equal(1, idle.Shown);

        // Idle lasts 3 seconds, so it shows at about 5, 8 and 11 seconds; 11.2 seconds have passed
        // by now.
        grid.Host.StepSeconds(6.1f);
        Assert.Equal(3, idle.Shown);
    }

    [Fact]
    public void A_press_ends_a_breakable_hint_and_starts_the_idle_time_over()
    {
        using var grid = TutorGrid.Boot();
        TutorGrid.Probe("Tutor/Idle").Condition = false;
        var other = TutorGrid.Probe("Tutor/Other");
        grid.Host.StepSeconds(5.1f);
        Assert.True(other.IsShowing);

        grid.Host.Press(Vector2.One);
        grid.Host.Step();
        Assert.False(other.IsShowing);

        // 4.5 seconds after the press is still under the threshold. The 5.1 seconds after the
        // release are enough even if idle time counts only from there.
        grid.Host.StepSeconds(4.5f);
        Assert.Equal(1, other.Shown);
        grid.Host.Release(Vector2.One);
        grid.Host.StepSeconds(5.1f);
        Assert.Equal(2, other.Shown);
    }

    [Theory]
    [InlineData(3, true, false)] // a lower priority waits
    [InlineData(2, true, true)] // an equal one takes the place of a breakable hint
    [InlineData(1, false, false)] // nothing takes the place of an unbreakable one
    public void An_event_hint_of_priority_2_takes_the_screen_by_priority(int current, bool canBreak, bool replaces)
    {
        // The scene text needs lower-case true or false, while ToString gives True or False.
        var breakable = canBreak.ToString().ToLowerInvariant();
        using var grid = TutorGrid.Boot(
            $"Current: {{ components: {{ ProbeHint: {{ infinite: true, priority: {current}, canBreak: {breakable} }} }} }}");
        var shown = TutorGrid.Probe("Tutor/Current");
        // Current is in neither of the scheduler's lists, so it appears only through this call.
        TutorGrid.Hints.TryShowHint(shown);
        var raised = TutorGrid.Probe("Tutor/Urgent");

        raised.Raise();

        Assert.Equal(replaces, raised.IsShowing);
        Assert.Equal(!replaces, shown.IsShowing);
    }

    [Fact]
    public void A_block_hides_the_hint_at_once_and_drops_every_hint_until_it_is_lifted()
    {
        using var grid = TutorGrid.Boot();
        var idle = TutorGrid.Probe("Tutor/Idle");
        grid.Host.StepSeconds(5.1f);
        Assert.True(idle.IsShowing);

        TutorGrid.Hints.Blocked = true;
        Assert.False(idle.IsShowing);
        TutorGrid.Probe("Tutor/Urgent").Raise();
        grid.Host.StepSeconds(10);
        Assert.Equal(1, idle.Shown);
        Assert.Equal(0, TutorGrid.Probe("Tutor/Urgent").Shown);

        TutorGrid.Hints.Blocked = false;
        // One step is enough because the ten blocked seconds already carried idle time past the
        // threshold.
        grid.Host.Step();
        Assert.Equal(2, idle.Shown);
    }
}
