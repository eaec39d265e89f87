using System.Runtime.InteropServices;
using Tarnhold.Engine.Collections;

namespace Tarnhold.Engine.Interface.Layout;

/// <summary>
/// Places its active children. It does so only when they or their sizes have changed, so that a tween may move one
/// in between.
/// </summary>
public abstract class LayoutGroup : LayoutComponent, IHasPreferredSize
{
    /// <summary>Left, bottom, right, top.</summary>
    [Serialized] private Vector4 _padding;

    [Serialized] private Alignment _alignment = Alignment.Center;

    private readonly List<Member> _arranged = [];
    private Rect _arrangedIn;

    public Vector2 PreferredSize
    {
        get
        {
            using var scratch = Scratch<Member>.Borrow(out var members);
            return Measure(Collect(members)) + PaddingSize;
        }
    }

    /// <summary>The share of any spare room that lies to the left and below.</summary>
    private protected Vector2 Shares => _alignment.Shares();

    private protected Vector2 PaddingSize => new(_padding.X + _padding.Z, _padding.Y + _padding.W);

    public sealed override void Refresh()
    {
        Fit(RectTransform);
        using var scratch = Scratch<Member>.Borrow(out var scratchList);
        var members = Collect(scratchList);
        if (_arrangedIn == RectTransform.Rect && members.SequenceEqual(CollectionsMarshal.AsSpan(_arranged)))
            return;

        _arrangedIn = RectTransform.Rect;
        Arrange(members, new Rect(_padding.AsVector2(), _arrangedIn.Size - PaddingSize));
        _arranged.Clear();
        foreach (var member in members)
            _arranged.Add(member with { Size = member.Rect.Size });
    }

    /// <summary>Has the children placed anew at the next layout, after a change of settings.</summary>
    private protected void Invalidate() => _arranged.Clear();

    /// <summary>Puts a child on an area that is measured from the lower-left corner of the group.</summary>
    private protected static void Put(RectTransform child, Rect area)
    {
        child.AnchorMin = child.AnchorMax = Vector2.Zero;
        child.SizeDelta = area.Size;
        child.AnchoredPosition = area.Min + area.Size * child.Pivot;
    }

    private protected abstract Vector2 Measure(ReadOnlySpan<Member> members);

    private protected abstract void Arrange(ReadOnlySpan<Member> members, Rect room);

    private ReadOnlySpan<Member> Collect(List<Member> members)
    {
        foreach (var child in Transform.ChildSpan)
        {
            if (child is not RectTransform { SceneObject.ActiveSelf: true } rect
                || child.GetComponent<IgnoreLayout>() is { Enabled: true })
                continue;

            Fit(rect);
            members.Add(new Member(rect, rect.Size));
        }

        return CollectionsMarshal.AsSpan(members);
    }

    private protected readonly record struct Member(RectTransform Rect, Vector2 Size);
}
