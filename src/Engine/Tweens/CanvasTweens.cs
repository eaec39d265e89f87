/*
 * Wraps a getter and a setter of a canvas component in Tween.To, which starts the tween at once
 * but reads the start value only when any delay is over.
 */
using Tarnhold.Engine.Interface;

namespace Tarnhold.Engine.Tweens;

/// <summary>Tweens of what a canvas shows.</summary>
public static class CanvasTweens
{
    /// <summary>
    /// The group is also the target, so destroying it ends the tween without running its
    /// completion.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tween.To(group, () => group.Alpha, alpha => group.Alpha = alpha, end, duration);

    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tween.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, end, duration);

    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        Tween.To(graphic, () => graphic.Color, color => graphic.Color = color, end, duration);

    public static Tween TweenFill(this Image image, float end, float duration) =>
        Tween.To(image, () => image.FillAmount, amount => image.FillAmount = amount, end, duration);
}
