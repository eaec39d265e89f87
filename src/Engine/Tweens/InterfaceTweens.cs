/*
 * Builds tweens that fix their end value at the call but read their start when they first advance
 * past any delay, so changes made to the component before then still count.
 */
using Tarnhold.Engine.Interface;

namespace Tarnhold.Engine.Tweens;

/// <summary>The tweens of what is on a canvas. Their target is the component that they change.</summary>
public static class InterfaceTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, end, duration);

    /// <summary>
    /// An ease such as OutBack overshoots and float.Lerp follows it: from 0 to 1, progress 1.1
    /// gives 1.1, which is held at 1 here.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = Scalar.Clamp01(value), end, duration);

    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, end, duration);

    public static Tween TweenFill(this Image image, float end, float duration) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, end, duration);
}
