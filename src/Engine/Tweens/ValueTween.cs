namespace Tarnhold.Engine.Tweens;

/// <summary>A tween of one value: it reads the start once, then shows start and progress in every frame.</summary>
internal sealed class ValueTween<T>(EngineObject? target, float duration, Func<T> readStart, Action<T, float> show)
    : Tween(target, duration)
    where T : struct
{
    private T _start;

    private protected override void Begin() => _start = readStart();

    private protected override void Show(float progress) => show(_start, progress);
}
