using Tarnhold.Engine.Interface.Layout;
using Tarnhold.Engine.Interface.Typesetting;

namespace Tarnhold.Engine.Interface;

/// <summary>
/// Outlined text that shrinks to fit its rectangle. <c>&lt;color=gold&gt;</c> (a palette name or <c>#RRGGBB</c>) and
/// <c>&lt;/color&gt;</c> colour a part of it. Nothing is set in type until somebody draws or measures it.
/// </summary>
public sealed class Label() : Graphic(pointerTarget: false), IHasPreferredSize
{
    [Serialized] private string _text = "";

    private TextBlock? _fitted;
    private TextBlock? _natural;

    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>The font's size in canvas units, where there is room. Capitals are about 0.7 of it high.</summary>
    [Serialized] public float Size { get; set; } = 48;

    /// <summary>The share of <see cref="Size"/> that the text may shrink to; 1 forbids shrinking.</summary>
    [Serialized] public float MinScale { get; set; } = 0.4f;

    [Serialized] public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Breaks lines between words. A line break in the text always counts.</summary>
    [Serialized] public bool Wrap { get; set; }

    /// <summary>From one line to the next, as a share of the size.</summary>
    [Serialized] public float LineSpacing { get; set; } = 1.2f;

    /// <summary>The outline's width as a share of the size, up to about 0.15; 0 for plain text.</summary>
    [Serialized] public float Outline { get; set; } = 0.09f;

    [Serialized] public Color OutlineColor { get; set; } = Palette.Ink;

    /// <summary>How far the outline drops below the letters, as a share of the size.</summary>
    [Serialized] public float Shadow { get; set; } = 0.07f;

    /// <summary>Multiplies the colour toward the foot of the letters.</summary>
    [Serialized] public Color Bottom { get; set; } = Color.White;

    /// <summary>The text as it stands in the rectangle now.</summary>
    public TextBlock Block => (_fitted ??= new TextBlock()).Set(Request(RectTransform.Size, MinScale));

    /// <summary>Whether the text sticks out of the rectangle even at its smallest.</summary>
    public bool Overflows => Block.Overflows;

    /// <summary>The room that the text takes at full size; wrapped text keeps to the present width.</summary>
    public Vector2 PreferredSize =>
        (_natural ??= new TextBlock()).Set(Request(new Vector2(Wrap ? RectTransform.Size.X : 0, 0), 1)).Extent;

    private TextRequest Request(Vector2 room, float minScale) =>
        new(_text, room, Size, minScale, Wrap, LineSpacing, Alignment);
}
