/*
 * Counts frame time down from a full span that each enabling restores, so an object switched on
 * again gets its whole time.
 */
namespace Tarnhold.Presentation.Lifetime;

/// <summary>Deactivates its object some seconds after each enabling.</summary>
public sealed class AutoDisable : Component
{
    [Serialized] private float _time = 0.5f;

    private float _leftTime;

    protected override void WhenEnabled() => _leftTime = _time;

    protected override void EachFrame()
    {
        _leftTime -= Time.Delta;
        if (_leftTime <= 0)
            SceneObject.SetActive(false);
    }
}
