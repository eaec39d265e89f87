namespace Tarnhold.Engine.Scenes;

/// <summary>One per-frame hook. Implemented by structs, so that each list compiles to a loop of direct calls.</summary>
internal interface IFrameHook
{
    /// <summary>Where the component remembers its place in the list; -1 when it has none.</summary>
    static abstract ref int Slot(Component component);

    static abstract void Call(Component component);
}

/// <summary>
/// The components that get one per-frame hook, in the order in which they joined. One that leaves leaves a hole, closed
/// before the next walk; one that joins during a walk waits for the next.
/// </summary>
internal sealed class FrameList<THook> where THook : struct, IFrameHook
{
    private Component?[] _members = new Component?[64];
    private int _count;
    private int _cursor;
    private bool _hasHoles;

    public void Set(Component component, bool listed)
    {
        ref var slot = ref THook.Slot(component);
        if (listed == slot >= 0)
            return;

        if (listed)
        {
            if (_count == _members.Length)
                Array.Resize(ref _members, _count * 2);
            slot = _count++;
            _members[slot] = component;
        }
        else
        {
            _members[slot] = null;
            slot = -1;
            _hasHoles = true;
        }
    }

    public void Walk()
    {
        if (_hasHoles)
            CloseHoles();

        // The handler stands outside the loop that does the work, which keeps that loop in registers.
        var count = _count;
        for (var from = 0; from < count; from = _cursor + 1)
        {
            try
            {
                Walk(from, count);
                return;
            }
            catch (Exception error)
            {
                Log.Exception(error, _members[_cursor]);
            }
        }
    }

    private void Walk(int from, int count)
    {
        for (var i = from; i < count; i++)
        {
            _cursor = i;
            if (_members[i] is { } component)
                THook.Call(component);
        }
    }

    private void CloseHoles()
    {
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            if (_members[i] is not { } component)
                continue;
            THook.Slot(component) = kept;
            _members[kept++] = component;
        }

        Array.Clear(_members, kept, _count - kept);
        _count = kept;
        _hasHoles = false;
    }
}
