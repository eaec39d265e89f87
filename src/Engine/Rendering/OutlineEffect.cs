namespace Tarnhold.Engine.Rendering;

/// <summary>
/// While enabled, draws a bright line round every mesh on and under its object: the look of a selection.
/// </summary>
public sealed class OutlineEffect : Component
{
    private readonly List<MeshRendererBase> _outlined = [];

    [Serialized] public Color Color { get; set; } = Color.White;

    /// <summary>In world units.</summary>
    [Serialized] public float Width { get; set; } = 0.06f;

    protected override void WhenEnabled()
    {
        foreach (var renderer in SceneObject.GetComponentsInChildren(_outlined, includeInactive: true))
            renderer.OutlineEffect = this;
    }

    protected override void WhenDisabled()
    {
        foreach (var renderer in _outlined)
        {
            if (renderer.OutlineEffect == this)
                renderer.OutlineEffect = null;
        }

        _outlined.Clear();
    }
}
