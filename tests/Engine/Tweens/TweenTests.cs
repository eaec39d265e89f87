/*
 * Steps a TestHost through set times and compares the transforms, images and plain values that
 * tweens have changed with figures worked out by hand. Most tests tween one shared box, which
 * begins at the origin with scale 1; the Badge content covers an animation declared in data.
 * Linear easing is set where a midway value should be simple to work out, and elsewhere the
 * default ease has covered three quarters of the way at half time.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Tweens;

namespace Tarnhold.Tests.Engine.Tweens;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Badge rests at scale 2, grows to 2 * 1.5 = 3 and then switches itself off.
    /// </summary>
    private readonly TestHost _host = TestHost.Boot(("Badge", """
        scale: 2
        components:
          TweenAnimation: { motion: ScaleBy, value: 1.5, ease: Linear, completed: ["@:SetActive(false)"] }
        """));

    private readonly Transform _box = new SceneObject("Box").Transform;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_ease_goes_from_start_to_end_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal((0, 1), (ease.Evaluate(0), ease.Evaluate(1)));
        // Neighbouring samples may differ by 0.02 either way, so an ease may overshoot and come
        // back but not leap.
        for (var i = 0; i < 1000; i++)
            Assert.InRange(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f), -0.02f, 0.02f);
    });

    /// <summary>
    /// At 1.75 s the half-second delay and one loop are over and the second loop is a quarter done.
    /// From 2 to 10 that gives 2 + 2 = 4 on restart, 10 - 2 = 8 on the way back, and 10 + 2 = 12
    /// when loops add up.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 4, 10)]
    [InlineData(LoopType.Yoyo, 8, 2)]
    [InlineData(LoopType.Incremental, 12, 18)]
    public void A_tween_starts_from_where_the_delay_left_it_and_loops(LoopType type, float midway, float end)
    {
        var completions = 0;
        _box.TweenPositionY(10, 1).SetEase(Ease.Linear).SetDelay(0.5f).SetLoops(2, type)
            .OnComplete(() => completions++);
        _host.StepSeconds(0.25f);
        // Moved during the delay, so the tween must read its start value, 2, when the delay ends.
        // X must stay 5, as only Y is tweened.
        _box.Position = new Vector3(5, 2, 0);

        _host.StepSeconds(1.5f);
        Near.Equal(new Vector3(5, midway, 0), _box.Position);

        _host.StepSeconds(2);
        Assert.Equal((end, 1), (_box.Position.Y, completions));
    }

    [Fact]
    public void Only_a_completed_tween_calls_back_not_a_killed_one_nor_one_whose_target_is_gone()
    {
        List<string> calls = [];
        var (completed, destroyed) = (new SceneObject("A").Transform, new SceneObject("B").Transform);
        foreach (var target in new[] { _box, completed, destroyed })
            target.TweenScale(3, 1).OnComplete(() => calls.Add(target.Name));
        _host.StepSeconds(0.5f);

        // Killing leaves the scale where it stood, 1 + 2 * 0.75 = 2.5, whereas completing jumps to
        // 3 and calls back.
        _box.KillTweens();
        completed.CompleteTweens();
        destroyed.SceneObject.Destroy();
        _host.StepSeconds(1);

        Assert.Equal(["A"], calls);
        Near.Equal(new Vector3(2.5f), _box.LocalScale);
        Assert.Equal(new Vector3(3), completed.LocalScale);
    }

    [Fact]
    public void A_looping_sequence_plays_its_steps_in_order_each_from_the_end_of_the_last()
    {
        List<float> heights = [];
        // One loop lasts 2 s: the move to 4 with the joined scaling beside it, a pause until 1 s,
        // then the move to 8. At 1.5 s the height is halfway from 4 to 8. At 2.25 s the second
        // loop is halfway through its first move, again from 0, so 4 * 0.75 = 3.
        var sequence = new Sequence(_box)
            .Append(_box.TweenPositionY(4, 0.5f))
            .Join(_box.TweenScale(2, 0.25f))
            .AppendCallback(() => heights.Add(_box.Position.Y))
            .AppendInterval(0.5f)
            .Append(_box.TweenPositionY(8, 1).SetEase(Ease.Linear))
            .AppendCallback(() => heights.Add(_box.Position.Y))
            .SetLoops(2);

        _host.StepSeconds(1.5f);
        Near.Equal(new Vector3(0, 6, 0), _box.Position);
        _host.StepSeconds(0.75f);
        Near.Equal(new Vector3(0, 3, 0), _box.Position);
        _host.StepUntil(() => !sequence.KeepWaiting, 2);
        Assert.Equal([4, 8, 4, 8], heights);
    }

    [Fact]
    public void While_game_time_stands_only_unscaled_and_manual_tweens_move()
    {
        var moved = new float[5];
        // Going from 0 to 1 in one second on a straight curve makes each value equal the seconds
        // that its tween has advanced.
        Tween Start(int i) => Tween.Between(null, 0, 1, 1, value => moved[i] = value).SetEase(Curve.Linear(0, 1));
        Start(0);
        Start(1).SetUpdate(TweenUpdate.Fixed);
        Start(2).SetUnscaled();
        Start(3).SetUnscaled().SetUpdate(TweenUpdate.Late);
        Start(4).SetUpdate(TweenUpdate.Manual);

        Time.Scale = 0;
        _host.StepSeconds(0.5f);
        Tween.AdvanceManual(0.25f);
        Assert.Equal([0, 0, 0.5, 0.5, 0.25], moved.Select(value => Math.Round(value, 3)));

        Time.Scale = 1;
        // The four clock-driven tweens finish, while the manual one stays at 0.25 because nothing
        // advances it again.
        _host.StepSeconds(1);
        Assert.Equal([1, 1, 1, 1, 0.25], moved.Select(value => Math.Round(value, 3)));
    }

    /// <summary>
    /// From 0 to 270 the short way is 90 degrees backwards, so halfway is -45, read as 315. Taking
    /// every degree gives 135.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Shortest, 315)]
    [InlineData(RotateMode.Beyond360, 135)]
    public void A_rotation_takes_the_short_way_or_every_degree(RotateMode mode, float halfway)
    {
        _box.TweenLocalRotation(new Vector3(0, 270, 0), 1, mode).SetEase(Ease.Linear);
        _host.StepSeconds(0.5f);
        Near.Equal(new Vector3(0, halfway, 0), _box.LocalEulerAngles, 0.01f);
    }

    [Fact]
    public void A_punch_swells_by_its_strength_and_comes_to_rest_where_it_began()
    {
        _box.PunchScale(new Vector3(0.5f, 0, 0), 1, vibrato: 0);
        _host.StepSeconds(0.5f);
        Near.Equal(new Vector3(1.5f, 1, 1), _box.LocalScale);
        _host.StepSeconds(0.5f);
        // Compared without tolerance: the end must restore the starting scale exactly, or repeated
        // punches would drift.
        Assert.Equal(Vector3.One, _box.LocalScale);
    }

    [Fact]
    public void An_image_fades_and_fills_at_once_and_keeps_its_colour()
    {
        var bar = new SceneObject("Bar", withRect: true).AddComponent<Image>(image => image.Color = Color.Red);
        bar.TweenAlpha(0, 1).SetEase(Ease.Linear);
        bar.TweenFill(0.25f, 0.5f);

        _host.StepSeconds(0.5f);

        Assert.Equal(0.5f, bar.Alpha, 0.001f);
        Assert.Equal((Color.Red.Rgb, 0.25f), (bar.Color.Rgb, bar.FillAmount));
    }

    [Fact]
    public void A_failing_tween_is_logged_once_and_the_others_go_on()
    {
        // Three frames but a single error: the tween must end at its first exception. The
        // zero-length one, started after it, must still reach its end value.
        Tween.Between(_box, 0, 1, 1, _ => throw new InvalidOperationException("Broken."));
        _box.TweenScale(2, 0);

        var error = Assert.Single(_host.ExpectErrors(() => _host.Step(3)));

        Assert.Equal("Box:Transform", error.Context);
        Assert.Equal(new Vector3(2), _box.LocalScale);
    }

    [Fact]
    public void An_animation_from_content_starts_over_from_rest_whenever_it_is_shown()
    {
        var badge = _host.Spawn<SceneObject>("Badge");
        _host.StepUntil(() => !badge.ActiveSelf, 2);

        badge.SetActive(true);
        _host.StepSeconds(0.5f);

        // Halfway from 2 to 3. Starting from the 3 left by the first showing would give 3.75
        // instead.
        Near.Equal(new Vector3(2.5f), badge.Transform.LocalScale);
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        // Each part lasts 0.1 s, so the 30 warm-up frames take both through several loops, and
        // one-time allocations fall before the measurement.
        _box.TweenLocalRotation(new Vector3(0, 360, 0), 0.1f, RotateMode.Beyond360).SetLoops(Tween.Forever);
        new Sequence().Append(_box.TweenPositionX(1, 0.1f)).Append(_box.PunchScale(Vector3.One, 0.1f))
            .SetLoops(Tween.Forever, LoopType.Yoyo);
        _host.Step(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Ticks the run directly so that only the engine's own work is measured.
        for (var i = 0; i < 60; i++)
            _host.Run.Tick(TestHost.FrameTime);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
