namespace Tarnhold.Presentation.Visuals;

/// <summary>Keeps its object active only while its look is selected. The object must start active.</summary>
public sealed class VisualVariant : Component
{
    // Kept for the whole run: a hidden variant stays listed, for it has to hear when its turn comes.
    private static readonly RunLocal<HashSet<VisualVariant>?> _visuals = new();

    [Serialized] private VisualData _visual = null!;

    public bool IsUsed => VisualManager.SelectedVisual == _visual;

    public void ChangeVisual() => SceneObject.SetActive(IsUsed);

    protected override void WhenCreated()
    {
        if (_visuals.Value is not null)
            return;

        _visuals.Value = [];
        VisualManager.OnChangeVisual += UpdateAllVisuals;
    }

    protected override void WhenStarted()
    {
        ChangeVisual();
        _visuals.Value!.Add(this);
    }

    protected override void WhenDestroyed() => _visuals.Value?.Remove(this);

    /// <summary>Each variant reads the selection again, so the one announced is not needed.</summary>
    private static void UpdateAllVisuals(VisualData selected)
    {
        // Showing a look can start variants below it, and they join the set while it is walked.
        foreach (var variant in _visuals.Value!.ToArray())
            variant.ChangeVisual();
    }
}

/// <summary>Lets a button move on to the next look.</summary>
public sealed class VisualSwitcher : Component
{
    public void Switch() => VisualManager.NextVisual();
}
