namespace Tarnhold.Engine.Interface.Layout;

/// <summary>A component that knows how much room its content would like.</summary>
public interface IHasPreferredSize
{
    Vector2 PreferredSize { get; }
}

/// <summary>Sizes or places rectangles when it is enabled, and then in the layout phase of every frame.</summary>
[OnCanvas]
public abstract class LayoutComponent : Component
{
    private static readonly RunLocal<List<LayoutComponent>> Active = new(() =>
    {
        Frame.Join(FramePhase.Layout, RefreshAll);
        return [];
    });

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Does the frame's layout now, for code that must read the places of what it has just added.</summary>
    public static void RefreshAll()
    {
        foreach (var layout in Active.Value)
            layout.Refresh();
    }

    public abstract void Refresh();

    protected override void WhenEnabled()
    {
        Active.Value.Add(this);
        Refresh();
    }

    protected override void WhenDisabled() => Active.Value.Remove(this);

    /// <summary>Brings a size up to date before it is used, whether or not its fitter has had its turn.</summary>
    private protected static void Fit(RectTransform rect)
    {
        if (rect.GetComponent<SizeFitter>() is { Enabled: true } fitter)
            fitter.Refresh();
    }
}

/// <summary>Keeps its object out of the layout of its parent.</summary>
[OnCanvas]
public sealed class IgnoreLayout : Component;
