namespace Tarnhold.UI.Bars;

/// <summary>The older bar, which stretches an object over a background. To its set-up, -1 points mean full.</summary>
public sealed class Progressbar : Component
{
    private const float Full = -1;

    public SceneObject bar = null!;
    public SceneObject barBg = null!;
    public float maxPoints;
    public float curPoints;

    private Vector3? initBarScale;

    // Taken at its first use: a bar that is set up before it starts must not take its shrunken scale for the full one.
    private Vector3 FullScale => initBarScale ??= bar.Transform.LocalScale;

    public void SetupProgressbar(float maxPoints, float curPoints)
    {
        if (maxPoints == this.maxPoints)
            return;

        this.maxPoints = maxPoints;
        UpdateProgressbar(curPoints == Full ? maxPoints : curPoints);
    }

    public void UpdateProgressbar(float points)
    {
        barBg.SetActive(points > 0);
        if (maxPoints == 0)
            return;

        curPoints = points;
        bar.SetActive(points is not (0 or Full));
        if (FullScale.X * points / maxPoints is > 0 and var width)
            bar.Transform.LocalScale = bar.Transform.LocalScale with { X = width };
    }

    protected override void WhenStarted()
    {
        initBarScale = FullScale;
        if (maxPoints is not (0 or float.NaN) && curPoints != 0)
            UpdateProgressbar(curPoints == Full ? maxPoints : curPoints);
    }
}
