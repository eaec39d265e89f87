namespace Tarnhold.Engine.Interface.Layout;

/// <summary>Gives its rectangle the size that the label or layout on its object, or on another, would like.</summary>
public sealed class SizeFitter : LayoutComponent
{
    [Serialized] private bool _width = true;
    [Serialized] private bool _height = true;
    [Serialized] private SceneObject? _source;

    /// <summary>Added to the preferred size.</summary>
    [Serialized] private Vector2 _padding;

    [Serialized] private Vector2 _min;
    [Serialized] private Vector2 _max = new(float.MaxValue);

    public override void Refresh()
    {
        if ((_source ?? SceneObject).GetComponent<IHasPreferredSize>() is not { } content)
            return;

        var wanted = Vector2.Clamp(content.PreferredSize + _padding, _min, _max);
        var size = RectTransform.Size;
        RectTransform.Size = new Vector2(_width ? wanted.X : size.X, _height ? wanted.Y : size.Y);
    }
}
