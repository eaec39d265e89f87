namespace Tarnhold.Engine.Interface.Layout;

/// <summary>Puts its children in a line, each at its own size unless told otherwise.</summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly int _along;

    [Serialized] private float _spacing;

    /// <summary>Shares the whole length out evenly among the children.</summary>
    [Serialized] private bool _expand;

    /// <summary>Makes every child as thick as the line.</summary>
    [Serialized] private bool _stretch;

    private protected LineLayout(int axis) => _along = axis;

    private int Across => 1 - _along;

    private protected sealed override Vector2 Measure(ReadOnlySpan<Member> members)
    {
        var size = Vector2.Zero;
        size[_along] = _spacing * Math.Max(0, members.Length - 1);
        foreach (var member in members)
        {
            size[_along] += member.Size[_along];
            size[Across] = MathF.Max(size[Across], member.Size[Across]);
        }

        return size;
    }

    private protected sealed override void Arrange(ReadOnlySpan<Member> members, Rect room)
    {
        var spare = _expand ? 0 : room.Size[_along] - Measure(members)[_along];
        var next = room.Min[_along] + spare * Shares[_along];
        for (var i = 0; i < members.Length; i++)
        {
            // The y axis points up, and a column reads down.
            var (child, size) = members[_along == 0 ? i : members.Length - 1 - i];
            if (_expand)
                size[_along] = (room.Size[_along] + _spacing) / members.Length - _spacing;
            if (_stretch)
                size[Across] = room.Size[Across];

            var corner = room.Min + (room.Size - size) * Shares;
            corner[_along] = next;
            Put(child, new Rect(corner, size));
            next += size[_along] + _spacing;
        }
    }
}

/// <summary>Puts its children side by side, from the left.</summary>
public sealed class RowLayout() : LineLayout(axis: 0);

/// <summary>Puts its children one below another.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1);
