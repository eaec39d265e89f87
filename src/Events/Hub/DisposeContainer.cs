/*
 * Clears the stored action before calling it, so a repeated or re-entrant call does nothing.
 */
namespace Tarnhold.Events.Hub;

/// <summary>Releases one subscription, once.</summary>
public sealed class DisposeContainer(Action? release)
{
    private Action? _release = release;

    public void Invoke()
    {
        var pending = _release;
        _release = null;
        pending?.Invoke();
    }
}
