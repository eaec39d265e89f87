using Tarnhold.Engine.Interface;

namespace Tarnhold.UI.Bars;

/// <summary>A bar with a value and a maximum. An empty bar is out of sight, and a full one can be.</summary>
public abstract class ProgressBarBase : Component
{
    [Serialized] private bool _hideWhenFull;
    [Serialized] private bool _hideWhenEmpty;

    public float MaxValue { get; set; }

    public float CurValue { get; protected set; }

    public void SetupProgressbar(float max, float cur)
    {
        MaxValue = max;
        UpdateProgressBar(cur);
    }

    public virtual void UpdateProgressBar(float value)
    {
        if (MaxValue == 0)
        {
            if (_hideWhenEmpty)
                SceneObject.SetActive(false);
            return;
        }

        CurValue = value;
        var share = value / MaxValue;
        Draw(share);
        SceneObject.SetActive(share > 0 && !(_hideWhenFull && value >= MaxValue));
    }

    protected abstract void Draw(float share);
}

/// <summary>A bar drawn by filling an image.</summary>
public sealed class FillProgressBar : ProgressBarBase
{
    [Serialized] private Image _fill = null!;

    protected override void Draw(float share) => _fill.FillAmount = share;
}

/// <summary>A bar drawn by stretching an object, past its end if the value is over the maximum.</summary>
public sealed class ScaleProgressBar : ProgressBarBase
{
    [Serialized] private Transform _fill = null!;

    protected override void Draw(float share) => _fill.LocalScale = _fill.LocalScale with { X = share };
}
