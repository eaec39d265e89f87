using Tarnhold.UI.Flights;

namespace Tarnhold.Economy.Presenters;

/// <summary>
/// Flights whose ending carries something of value. Each ending runs exactly once: when the icon lands, or when its
/// owner can wait no longer.
/// </summary>
internal sealed class PendingFlights
{
    private readonly List<Action> _endings = [];

    public void Start(TweenContainer icon, Vector3 from, Vector3 to, TweenSettings settings, Action ending)
    {
        _endings.Add(ending);
        icon.StartTween(from, to, settings, () =>
        {
            if (_endings.Remove(ending))
                ending();
        });
    }

    public void EndAll()
    {
        while (_endings is [var ending, ..])
        {
            _endings.RemoveAt(0);
            Log.Guard(ending);
        }
    }
}
