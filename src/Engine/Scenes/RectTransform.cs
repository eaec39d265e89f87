namespace Tarnhold.Engine.Scenes;

/// <summary>
/// A transform with a rectangle that hangs from two anchors in its parent's rectangle. It follows every change at
/// once, so what is read is never a frame behind.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100);

    /// <summary>The rectangle in the transform's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>The lower-left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>
    /// The point that the position names and that turning and scaling keep still, as a share of the size.
    /// </summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - ParentRect.Size * (_anchorMax - _anchorMin);
    }

    /// <summary>From the lower-left anchor to the lower-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper-right anchor to the upper-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The upright box round the rectangle in world space: on a screen canvas, its pixels.</summary>
    public Rect WorldRect
    {
        get
        {
            ref readonly var toWorld = ref LocalToWorld;
            var center = TransformPoint(new Vector3(Rect.Center, 0)).XY;
            var size = Vector2.Abs(new Vector2(toWorld.M11, toWorld.M12) * Rect.Width)
                + Vector2.Abs(new Vector2(toWorld.M21, toWorld.M22) * Rect.Height);
            return new Rect(center - size / 2, size);
        }
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        FollowParent();
    }

    internal override Transform Duplicate() => CopyPlacementTo(new RectTransform
    {
        _anchorMin = _anchorMin,
        _anchorMax = _anchorMax,
        _pivot = _pivot,
        _anchoredPosition = _anchoredPosition,
        _sizeDelta = _sizeDelta,
        Rect = Rect,
    });

    internal override void FollowParent()
    {
        MoveTo(new Vector3(AnchorPoint + _anchoredPosition, LocalPosition.Z));
        var size = ParentRect.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        foreach (var child in ChildSpan)
            child.FollowParent();
    }

    private protected override void LocalPositionWasSet() => _anchoredPosition = LocalPosition.XY - AnchorPoint;

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        FollowParent();
    }
}
