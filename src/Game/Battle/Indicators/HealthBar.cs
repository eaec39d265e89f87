/*
 * Init subscribes to the unit's health changes and draws the current value at once; from then on
 * each change reaches Show, which updates number and bar together. Subclasses can alter the shown
 * number through GetHealth and the events listened to through Subscribe and Unsubscribe, which
 * should stay a matching pair.
 */
using Tarnhold.Engine.Rendering;
using Tarnhold.Game.Battle.Damage;
using Tarnhold.UI.Bars;
using Tarnhold.UI.Counters;

namespace Tarnhold.Game.Battle.Indicators;

/// <summary>Shows a unit's health as a number, and on the progress bar beside this component.</summary>
public class HealthBar : Component
{
    [Serialized] private BounceValueText _bounceValue = null!;

    private ProgressBarBase _progressBar = null!;

    [Serialized] protected DamageableMono? Damageable { get; private set; }

    /// <summary>Runs at the start; a further call only refreshes.</summary>
    public void Init()
    {
        if (!Damageable.Exists())
        {
            Log.Info("Damageable null", this);
            return;
        }

        // Dropping the old subscription first keeps a repeated Init from making Show run twice per
        // change.
        Unsubscribe();
        Subscribe();
        Refresh();
    }

    /// <summary>Where the bar and its number lie on the screen, in pixels.</summary>
    public Rect ScreenArea(Camera camera)
    {
        // Starts inside out, so that the first corner measured sets both bounds.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in (ReadOnlySpan<Transform>)[Transform, _bounceValue.Transform])
        {
            if (part is not RectTransform { Rect: var rect })
                continue;

            var (low, high) = (rect.Min, rect.Max);
            // All four corners are projected, because a turned or tilted bar may have any of them
            // outermost on the screen.
            foreach (var corner in (ReadOnlySpan<Vector2>)[low, new(low.X, high.Y), new(high.X, low.Y), high])
            {
                var onScreen = camera.WorldToScreenPoint(part.TransformPoint(new Vector3(corner, 0))).XY;
                (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
            }
        }

        // If neither part is a RectTransform, the bounds are still inside out and an empty area is
        // returned.
        return min.X <= max.X ? Rect.Between(min, max) : default;
    }

    /// <summary>
    /// The cast drops the fraction, so 99.9 shows as 99; the progress bar still gets the exact
    /// value.
    /// </summary>
    protected virtual int GetHealth(float hp) => (int)hp;

    protected virtual void Subscribe() => Damageable?.OnHPChange += Show;

    protected virtual void Unsubscribe() => Damageable?.OnHPChange -= Show;

    protected void Refresh() => Show(Damageable!.HP);

    protected override void WhenCreated() => _progressBar = SceneObject.RequireComponent<ProgressBarBase>();

    protected override void WhenStarted() => Init();

    protected override void WhenDestroyed() => Unsubscribe();

    private void Show(float hp)
    {
        _bounceValue.SetValue(GetHealth(hp));
        _progressBar.SetupProgressbar(Damageable!.MaxHp, hp);
    }
}
