namespace Tarnhold.Engine.Tweens;

/// <summary>How a rotation tween gets to its Euler angles.</summary>
public enum RotateMode
{
    Shortest,

    /// <summary>Through every degree between the numbers, so 360 is a full turn.</summary>
    Beyond360,
}

/// <summary>The tweens of a transform, which is their target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 end, float duration) =>
            Tween.To(transform, () => transform.Position, value => transform.Position = value, end, duration);

        public Tween TweenPositionX(float end, float duration) => transform.TweenAxis(0, end, duration);

        public Tween TweenPositionY(float end, float duration) => transform.TweenAxis(1, end, duration);

        public Tween TweenPositionZ(float end, float duration) => transform.TweenAxis(2, end, duration);

        public Tween TweenLocalPosition(Vector3 end, float duration) =>
            Tween.To(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, end, duration);

        public Tween TweenScale(Vector3 end, float duration) =>
            Tween.To(transform, () => transform.LocalScale, value => transform.LocalScale = value, end, duration);

        public Tween TweenScale(float end, float duration) => transform.TweenScale(new Vector3(end), duration);

        public Tween TweenRotation(Vector3 angles, float duration, RotateMode mode = RotateMode.Shortest) =>
            Turn(transform, () => transform.Rotation, value => transform.Rotation = value, angles, duration, mode);

        public Tween TweenLocalRotation(Vector3 angles, float duration, RotateMode mode = RotateMode.Shortest) => Turn(
            transform, () => transform.LocalRotation, value => transform.LocalRotation = value, angles, duration, mode);

        /// <summary>Swells by <paramref name="punch"/> and swings back to the scale at which it began.</summary>
        /// <param name="punch">Added to the scale at the height of the first swing.</param>
        /// <param name="duration">Seconds until it is at rest.</param>
        /// <param name="vibrato">Swings a second; there is always at least one.</param>
        /// <param name="elasticity">From 0 to 1: how far the swings go to the other side.</param>
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            new ValueTween<Vector3>(
                    transform,
                    duration,
                    () => transform.LocalScale,
                    (rest, t) => transform.LocalScale = rest + punch * Swing(t, vibrato * duration, elasticity))
                .SetEase(Ease.Linear);

        private Tween TweenAxis(int axis, float end, float duration) => Tween.To(
            transform,
            () => transform.Position[axis],
            value => transform.Position = transform.Position.WithElement(axis, value),
            end,
            duration);
    }

    extension(RectTransform rect)
    {
        public Tween TweenAnchoredPosition(Vector2 end, float duration) =>
            Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration);
    }

    private static ValueTween<Quaternion> Turn(
        Transform target, Func<Quaternion> get, Action<Quaternion> set, Vector3 end, float duration, RotateMode mode) =>
        new(target, duration, get, (start, t) => set(mode == RotateMode.Shortest
            ? Quaternion.Normalize(Quaternion.Slerp(start, Quaternion.Euler(end), t))
            : Quaternion.Euler(Vector3.Lerp(start.EulerAngles, end, t))));

    /// <summary>Half waves to alternate sides, the first of height 1 and each lower than the one before.</summary>
    private static float Swing(float t, float swings, float elasticity)
    {
        var count = MathF.Max(1, MathF.Floor(swings));
        var wave = float.SinPi(t * count) * (1 - MathF.Floor(t * count) / count);
        return wave < 0 ? wave * Scalar.Clamp01(elasticity) : wave;
    }
}
