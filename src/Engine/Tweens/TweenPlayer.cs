using Tarnhold.Engine.Collections;

namespace Tarnhold.Engine.Tweens;

/// <summary>Advances the run's tweens in the order in which they were made, so the later of two wins a value.</summary>
internal sealed class TweenPlayer
{
    private static readonly RunLocal<TweenPlayer> OfRun = new(() => new TweenPlayer());

    private readonly List<Tween> _tweens = [];

    private TweenPlayer()
    {
        Frame.Join(FramePhase.PhysicsStep, () => Advance(TweenUpdate.Fixed, Time.Delta, Time.Delta));
        Frame.Join(FramePhase.Tweens, () => Advance(TweenUpdate.Normal, Time.Delta, Time.UnscaledDelta));
        Frame.Join(FramePhase.Effects, () => Advance(TweenUpdate.Late, Time.Delta, Time.UnscaledDelta));
        Frame.Join(FramePhase.End, () => _tweens.RemoveAll(static tween => !IsOwn(tween)));
    }

    public static TweenPlayer Current => OfRun.Value;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance(TweenUpdate update, float seconds, float unscaledSeconds)
    {
        // A tween that a callback makes waits for the next frame, so two that start each other cannot hold this one up.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Update == update && !tween.IsPaused && IsOwn(tween))
                tween.Advance(tween.IsUnscaled ? unscaledSeconds : seconds);
        }
    }

    public void ForEachOf(EngineObject target, Action<Tween> action)
    {
        using var scratch = Scratch<Tween>.Borrow(out var found);
        foreach (var tween in _tweens)
        {
            if (tween.Target == target && IsOwn(tween))
                found.Add(tween);
        }

        foreach (var tween in found)
            action(tween);
    }

    private static bool IsOwn(Tween tween) => tween is { IsActive: true, IsInSequence: false };
}

/// <summary>Reaches tweens by their target. The steps of a sequence are reached through the sequence's.</summary>
public static class TweenTargets
{
    public static void KillTweens(this EngineObject target) =>
        TweenPlayer.Current.ForEachOf(target, static tween => tween.Kill());

    public static void CompleteTweens(this EngineObject target) =>
        TweenPlayer.Current.ForEachOf(target, static tween => tween.Complete());
}
