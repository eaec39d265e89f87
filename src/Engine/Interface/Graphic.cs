namespace Tarnhold.Engine.Interface;

/// <summary>Something that a <see cref="Canvas"/> draws in its object's rectangle while it is enabled.</summary>
[OnCanvas]
public abstract class Graphic : Component
{
    private protected Graphic(bool pointerTarget) => PointerTarget = pointerTarget;

    /// <summary>Multiplies the graphic's own colours; its opacity fades the whole.</summary>
    [Serialized] public Color Color { get; set; } = Color.White;

    /// <summary>Whether the rectangle catches the pointer, however transparent. On for images only.</summary>
    [Serialized] public bool PointerTarget { get; set; }

    [Serialized] public bool Greyed { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public RectTransform RectTransform => (RectTransform)Transform;
}
