/*
 * Checks the animation system on a small figure of chest, arms and legs, described as text. A
 * typical test boots a host with the Clips and the Figure, plays states or sets triggers on the
 * Animator, steps the frames, and compares bone rotations, state names or the events the
 * ClipListener wrote down. The walk runs on the base layer and the punches on overlay layer 1.
 * Further tests cover a clip player on an interface object, allocations, and the messages for
 * faulty content.
 */
using Tarnhold.Engine.Animation;
using Tarnhold.Foundation.Extensions;

namespace Tarnhold.Tests.Engine.Animation;

public sealed class AnimationTests
{
    /// <summary>
    /// The walk lasts one second and the punch 0.3, so a key at 0.5, a fraction of the clip, falls
    /// at 0.5 and 0.15 seconds. LegR repeats LegL half a cycle later with left and right exchanged,
    /// and PunchRight is PunchLeft seen in a mirror. The figure has no Cape, yet the walk plays on
    /// it.
    /// </summary>
    private const string Clips = """
        class: AnimationClip
        assets:
          Walk:
            loop: true
            tracks:
              LegL: { 0: [-30, 10, 0], 0.5: [30, 0, 0] }
              LegR: mirror LegL 0.5
              ArmL: 20
              Cape?: 20
            events: { 0: Hear(step), 0.5: Hear(step) }
          PunchLeft:
            length: 0.3
            tracks:
              ArmL: { 0: 80, 1: 80 }
              ArmL.position: [1, 0, 0]
              LegL: 5
            events: { 0.5: Hear(hit), 1: Hear(done) }
          PunchRight: { extends: ./PunchLeft, mirrored: true }
        """;

    /// <summary>
    /// The mask limits the overlay to the chest and what hangs from it, so the punch's leg track
    /// does not disturb the walk. Strike picks the fist by Side, and the right blow leaves at 0.7
    /// of its length.
    /// </summary>
    private const string Figure = """
        components:
          ClipListener:
          Animator:
            graph:
              parameters: { Move: trigger, Pace: int, Strike: trigger, Side: int, Haste: float 1, Tired: bool }
              states:
                Idle: { when: Move and Pace = 0 }
                Walk: { clip: Clips/Walk, when: Move and Pace > 0, to: { Idle: Tired } }
              overlays:
                Arms:
                  mask: [Chest]
                  states:
                    Empty: { when: Move }
                    Left: { clip: Clips/PunchLeft, when: Strike and Side = 0, then: Empty, speedParameter: Haste }
                    Right: { clip: Clips/PunchRight, when: Strike and Side = 1, then: Empty, exitAt: 0.7 }
        children:
          Chest: { children: { ArmL: { position: [-1, 1, 0] }, ArmR: { position: [1, 1, 0] } } }
          LegL:
          LegR:
        """;

    [Fact]
    public void A_walk_mirrors_one_leg_half_a_cycle_later_and_flows_over_its_seam()
    {
        using var host = Boot(out var animator);
        // At half a cycle LegL is at its second key. LegR takes the first key of LegL, mirrored:
        // the 10 degrees about y become -10. Advancing by 0 applies the pose without moving time.
        animator.Play("Walk", 0, 0.5f);
        animator.Advance(0);
        AssertTurned(animator, "LegL", 30);
        AssertTurned(animator, "LegR", -30, -10);

        var leg = animator.Transform.Find("LegR")!;
        // The 130 frames cross the seam of the one-second loop twice. A leg that swings 60 degrees
        // in 30 frames averages 2 a frame, so a stop falls under the lower bound and a jump
        // exceeds the upper one.
        for (var frame = 0; frame < 130; frame++)
        {
            var before = leg.Rotation;
            host.Step();
            Assert.InRange(Quaternion.Angle(before, leg.Rotation), 0.01f, 3.2f);
        }
    }

    [Fact]
    public void An_overlay_fades_in_over_its_masked_bones_and_hands_them_back()
    {
        using var host = Boot(out var animator);
        animator.Play("Walk");
        animator.SetTrigger("Strike");
        host.Step(3);
        // Halfway through the fade the arm is between the walk's 20 and the punch's 80.
        AssertTurned(animator, "Chest/ArmL", 50);

        host.Step(12);
        AssertTurned(animator, "Chest/ArmL", 80);
        AssertTurned(animator, "LegL", 0, 5);
        animator.SetLayerWeight(1, 0.25f);
        host.Step();
        AssertTurned(animator, "Chest/ArmL", 35);

        host.Step(15);
        AssertTurned(animator, "Chest/ArmL", 20);
        Near.Equal(new Vector3(-1, 1, 0), animator.Transform.Find("Chest/ArmL")!.Position);
    }

    /// <summary>
    /// At a haste of 100 the punch takes a fraction of one frame, yet its start and end have to be
    /// seen.
    /// </summary>
    [Theory]
    [InlineData(1 / 240f, 0.5f)]
    [InlineData(1 / 60f, 1)]
    [InlineData(0.1f, 1)]
    [InlineData(0.1f, 100)]
    public void Blows_in_a_row_each_land_once_and_are_seen_to_start_and_end(float frameTime, float haste)
    {
        using var host = Boot(out var animator);
        animator.SetFloat("Haste", haste);
        var blows = animator.StartRoutine(Strike());
        host.Step((int)(3 / frameTime), frameTime);

        Assert.False(blows.IsRunning);
        Assert.Equal(["hit", "done", "hit", "done", "hit", "done"], Heard(animator));

        IEnumerator<Wait> Strike()
        {
            for (var i = 0; i < 3; i++)
            {
                animator.SetTrigger("Strike");
                yield return Wait.NextFrame;
                // These two waits need a frame that shows the blow at or before its end, and one
                // at or after it. A blow that went by unseen would leave the routine waiting, and
                // the IsRunning check would fail.
                yield return Wait.Until(() => animator.GetCurrentState(1) is { Name: "Left", NormalizedTime: <= 1 });
                yield return Wait.Until(() => animator.GetCurrentState(1) is { Name: "Left", NormalizedTime: >= 1 });
            }
        }
    }

    /// <summary>
    /// Two seconds of walking meet events at 0, 0.5, 1, 1.5 and 2 seconds, hence 5. At speed 30 a
    /// frame of 0.1 seconds spans three passes; raising each event once a frame would give no more
    /// than 40 over the 20 frames.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 1, 5)]
    [InlineData(0.1f, 30, 117)]
    public void A_loop_raises_its_events_once_a_pass(float frameTime, float speed, int steps)
    {
        using var host = Boot(out var animator);
        animator.Speed = speed;
        animator.Play("Walk");
        host.Step((int)MathF.Round(2 / frameTime), frameTime);
        Assert.Equal(steps, Heard(animator).Count);
    }

    [Fact]
    public void A_blow_that_leaves_early_raises_all_its_events_and_an_interrupted_one_no_more()
    {
        using var host = Boot(out var animator);
        animator.SetInteger("Side", 1);
        animator.SetTrigger("Strike");
        host.Step(8);
        // The clip's position track is an offset from the rest pose, mirrored here: 1 - 1 = 0 on
        // x.
        Near.Equal(new Vector3(0, 1, 0), animator.Transform.Find("Chest/ArmR")!.Position);
        host.Step(30);

        animator.SetTrigger("Strike");
        // Eight frames are 0.13 seconds, just short of the hit at 0.15, so the blow that Move cuts
        // off must add nothing to the list.
        host.Step(8);
        animator.SetTrigger("Move");
        host.Step(30);
        Assert.Equal(["hit", "done"], Heard(animator));
    }

    [Theory]
    [InlineData("Move", "Strike", "Left")]
    [InlineData("Strike", "Move", "Empty")]
    public void Of_two_triggers_in_one_frame_the_later_has_the_last_word(string first, string second, string state)
    {
        using var host = Boot(out var animator);
        animator.SetTrigger(first);
        animator.SetTrigger(second);
        host.Step(3);
        Assert.Equal(state, animator.GetCurrentState(1).Name);
    }

    [Fact]
    public void A_figure_that_comes_back_starts_over_from_its_rest_pose()
    {
        using var host = Boot(out var animator);
        animator.SetInteger("Pace", 1);
        animator.SetTrigger("Move");
        host.Step(30);
        animator.PlayOrResumeAnimator("Walk");
        Assert.Equal(0.5f, animator.GetCurrentState().NormalizedTime, 1e-3f);

        // The pending trigger, the state asked for while disabled and the leg turned by hand must
        // all be gone once the animator is enabled again.
        animator.SetTrigger("Strike");
        animator.Enabled = false;
        animator.PlayAnimator("Walk", 0, 0);
        animator.Transform.Find("LegL")!.Rotate(new Vector3(70, 0, 0));
        animator.Enabled = true;
        host.Step();

        Assert.Equal(("Idle", "Empty"), (animator.GetCurrentState().Name, animator.GetCurrentState(1).Name));
        AssertTurned(animator, "LegL", 0);
    }

    [Fact]
    public void A_clip_player_moves_an_interface_object_through_a_pause_and_then_plays_its_queue()
    {
        using var host = TestHost.Boot(("Badge", """
            rect: { position: [10, 20], size: 50 }
            components:
              ClipListener:
              ClipPlayer:
                unscaledTime: true
                events: { Peak: ["@:ClipListener.Hear(wired)"] }
                clips:
                  Pop:
                    tracks:
                      .position: { 0: 0, 1 linear: [100, 0] }
                      .ClipListener.tint: { 0: black, 1 linear: white }
                      Star.active: { 0: false, 0.6: true }
                    events: { 0.5: Peak }
                  Shrink: { length: 0.5, tracks: { .scale: 0.5 } }
            children: { Star: { active: false } }
            """));
        var player = host.Spawn<ClipPlayer>("Badge");
        var star = player.Transform.Find("Star")!.SceneObject;
        Time.Scale = 0;
        player.Play();
        player.CrossFadeQueued("Shrink");

        host.Step(30);
        // Half of the 100 is added to the starting 10. The star waits for 0.6 seconds, which lies
        // between frame 30 and frame 40.
        Near.Equal(new Vector2(60, 20), ((RectTransform)player.Transform).AnchoredPosition);
        Assert.Equal(0.5f, player.GetComponent<ClipListener>()!.Tint.R, 1e-3f);
        Assert.False(star.ActiveSelf);
        host.Step(10);
        Assert.True(star.ActiveSelf);

        host.StepUntil(() => !player.IsPlaying, 2);
        Near.Equal(new Vector3(0.5f), player.Transform.LocalScale);
        Assert.Equal(["wired"], Heard(player));
    }

    [Fact]
    public void A_walking_punching_figure_allocates_nothing()
    {
        using var host = Boot(out var animator);
        // Room for 100 entries keeps the list from growing while memory is measured, and the first
        // fight takes the allocations of first use out of the count.
        animator.GetComponent<ClipListener>()!.Heard.Capacity = 100;
        animator.Play("Walk");
        Fight();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fight();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Fight()
        {
            for (var frame = 0; frame < 200; frame++)
            {
                if (frame % 40 == 0)
                    animator.SetTrigger("Strike");
                animator.Advance(TestHost.FrameTime);
            }
        }
    }

    [Theory]
    [InlineData("{ class: AnimationClip, tracks: { Head.scael: 1 } }", "Did you mean 'scale'")]
    [InlineData("{ class: AnimationClip, tracks: { Head: { 0.5: 1, 0.2: 0 } } }", "in order of time")]
    [InlineData("{ class: AnimationClip, tracks: { Head: { 1.5: 1 } } }", "from 0 to 1")]
    [InlineData("{ class: AnimatorGraph, parameters: { Go: trigger }, states: { A: { when: Goo } } }", "mean 'Go'")]
    [InlineData("{ class: AnimatorGraph, states: { Idle: { then: Idel } } }", "Did you mean 'Idle'")]
    public void Mistakes_are_named_when_content_is_read(string yaml, string message)
    {
        using var host = TestHost.Boot(("Wrong", yaml));
        Assert.Contains(message, Assert.Throws<ContentException>(() => Assets.Load<Asset>("Wrong")).Message);
    }

    private static TestHost Boot(out Animator animator)
    {
        var host = TestHost.Boot(("Clips", Clips), ("Figure", Figure));
        animator = host.Spawn<Animator>("Figure");
        return host;
    }

    private static List<string> Heard(Component figure) => figure.GetComponent<ClipListener>()!.Heard;

    private static void AssertTurned(Animator figure, string bone, float x, float y = 0) => Assert.InRange(
        Quaternion.Angle(Quaternion.Euler(x, y, 0), figure.Transform.Find(bone)!.LocalRotation), 0, 0.1f);

    /// <summary>Writes down the clip events that reach its object.</summary>
    public sealed class ClipListener : Component
    {
        public List<string> Heard { get; } = [];

        public Color Tint { get; set; }

        /// <summary>
        /// Clips call this by name, with the word in parentheses as its argument.
        /// </summary>
        public void Hear(string word) => Heard.Add(word);
    }
}
