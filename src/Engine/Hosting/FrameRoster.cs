namespace Tarnhold.Engine.Hosting;

/// <summary>
/// The components that have work in one phase of the frame, in the order in which they joined. A member stays for as
/// long as it is enabled and its work says that there is more; one that joins during the phase still gets its turn.
/// </summary>
internal sealed class FrameRoster<T> where T : Component
{
    private readonly List<T> _members = [];
    private readonly HashSet<T> _listed = [];
    private readonly Func<T, bool> _work;

    public FrameRoster(FramePhase phase, Func<T, bool> work)
    {
        _work = work;
        Frame.Join(phase, Walk);
    }

    public void Add(T member)
    {
        if (_listed.Add(member))
            _members.Add(member);
    }

    private void Walk()
    {
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var member = _members[i];
            if (member.IsActiveAndEnabled && HasMoreAfterWork(member))
                _members[kept++] = member;
            else
                _listed.Remove(member);
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    private bool HasMoreAfterWork(T member)
    {
        try
        {
            return _work(member);
        }
        catch (Exception error)
        {
            Log.Exception(error, member);
            return true;
        }
    }
}
