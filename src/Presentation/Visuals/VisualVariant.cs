namespace Tarnhold.Presentation.Visuals;

/// <summary>Keeps its object active only while its look is selected. The object must start active.</summary>
public sealed class VisualVariant : Component
{
    [Serialized] private VisualData _visual = null!;

    public bool IsUsed => VisualManager.SelectedVisual == _visual;

    public void ChangeVisual() => SceneObject.SetActive(IsUsed);

    // The subscription outlasts deactivation, for a hidden variant has to hear when its turn comes.
    protected override void WhenStarted()
    {
        ChangeVisual();
        VisualManager.OnChangeVisual += Follow;
    }

    protected override void WhenDestroyed() => VisualManager.OnChangeVisual -= Follow;

    private void Follow(VisualData selected) => ChangeVisual();
}

/// <summary>Lets a button move on to the next look.</summary>
public sealed class VisualSwitcher : Component
{
    public void Switch() => VisualManager.NextVisual();
}
