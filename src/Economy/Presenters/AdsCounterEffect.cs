using Tarnhold.UI.Flights;

namespace Tarnhold.Economy.Presenters;

/// <summary>Flies a watched advert to the counter of a tile group. It always calls back, flight or no flight.</summary>
public sealed class AdsCounterEffect : Component
{
    private readonly PendingFlights _flights = new();

    [Serialized] private TweenContainer _rewardTemplate = null!;

    /// <summary>Flights a second.</summary>
    [Serialized] private float _speed = 1;

    public void PlayEffect(Vector3 start, Vector3 end, Action? endCallback)
    {
        if (!IsActiveAndEnabled)
        {
            endCallback?.Invoke();
            return;
        }

        var icon = _rewardTemplate.Instantiate(Transform.Root);
        _flights.Start(icon, start, end with { Z = 0 }, new TweenSettings(null, _speed), () =>
        {
            icon.SceneObject.Destroy();
            endCallback?.Invoke();
        });
    }

    protected override void WhenDisabled() => _flights.EndAll();
}
