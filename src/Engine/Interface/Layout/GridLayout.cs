/*
 * Places children in equal cells, whatever their own sizes. Measure finds the extent of the whole
 * block, and Arrange sets that block in the room by the alignment shares; both take their columns
 * from ColumnsIn and agree because both pass the width without padding.
 */
namespace Tarnhold.Engine.Interface.Layout;

/// <summary>Gives its children one size and puts them in rows, from the left and from the top.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Serialized] private Vector2 _cellSize = new(100);
    [Serialized] private Vector2 _spacing;
    [Serialized] private int _columns;

    /// <summary>Makes the first row the lowest.</summary>
    [Serialized] private bool _fromBottom;

    /// <summary>0 for as many as fit.</summary>
    public int Columns
    {
        get => _columns;
        set
        {
            _columns = value;
            Invalidate();
        }
    }

    private Vector2 Pitch => _cellSize + _spacing;

    private protected override Vector2 Measure(ReadOnlySpan<Member> members)
    {
        var columns = ColumnsIn(RectTransform.Size.X - PaddingSize.X);
        // Rows round up: 7 members in 3 columns take (7 + 2) / 3 = 3.
        var cells = new Vector2(Math.Min(columns, members.Length), (members.Length + columns - 1) / columns);
        return Vector2.Max(Vector2.Zero, cells * Pitch - _spacing);
    }

    private protected override void Arrange(ReadOnlySpan<Member> members, Rect room)
    {
        var columns = ColumnsIn(room.Width);
        var size = Measure(members);
        var corner = room.Min + (room.Size - size) * Shares;
        for (var i = 0; i < members.Length; i++)
        {
            var offset = new Vector2(i % columns, i / columns) * Pitch;
            if (!_fromBottom)
                offset.Y = size.Y - _cellSize.Y - offset.Y;
            Put(members[i].Rect, new Rect(corner + offset, _cellSize));
        }
    }

    /// <summary>
    /// The last cell needs no gap after it, so one is added to the width: 320 with cells of 100 and
    /// gaps of 10 gives 330.01 / 110, so 3 columns.
    /// </summary>
    private int ColumnsIn(float width) =>
        _columns > 0 ? _columns : Math.Max(1, (int)((width + _spacing.X + 0.01f) / Pitch.X));
}
