using Tarnhold.Engine.Cameras;
using Tarnhold.Events.Hub;

namespace Tarnhold.Presentation.Cameras;

/// <summary>Shakes the virtual camera beside it through its noise, when the event hub or anyone else says so.</summary>
public sealed class CameraShaker : Component
{
    /// <summary>Holds <see cref="_amplitude"/> instead of following the curve.</summary>
    [Serialized] private bool _shakingUntilStoped;
    [Serialized] private float _amplitude;

    /// <summary>The gain over unscaled seconds; the shake ends with its last key.</summary>
    [Serialized] private Curve _amplitudeByRealTime = Curve.Constant(0);

    private readonly EventDisposal _eventDisposal = new();
    private CameraNoise _noise = null!;
    private Routine? _shakeRoutine;

    /// <summary>A shake that is going on starts over.</summary>
    public void StartShake()
    {
        StopShake();

        // The hub also reaches the shakers of cameras that are switched off.
        if (SceneObject.ActiveInHierarchy)
            _shakeRoutine = StartRoutine(Shake());
    }

    public void StopShake()
    {
        if (_shakeRoutine is null)
            return;

        _noise.AmplitudeGain = 0;
        _shakeRoutine.Stop();
        _shakeRoutine = null;
    }

    protected override void WhenCreated()
    {
        _noise = SceneObject.RequireComponent<VirtualCamera>().SceneObject.RequireComponent<CameraNoise>();
        EventManager.Add(GameStatesEM.EndGame, StopShake).AddTo(_eventDisposal);
        EventManager.Add(CameraEM.StopShake, StopShake).AddTo(_eventDisposal);
        EventManager.Add(CameraEM.StartShake, StartShake).AddTo(_eventDisposal);
    }

    protected override void WhenDisabled() => StopAllRoutines();

    protected override void WhenDestroyed() => _eventDisposal.Dispose();

    private IEnumerator<Wait> Shake()
    {
        if (_shakingUntilStoped)
        {
            _noise.AmplitudeGain = _amplitude;
            yield break;
        }

        for (var elapsed = 0f; elapsed < _amplitudeByRealTime.Keys[^1].Time; elapsed += Time.UnscaledDelta)
        {
            yield return Wait.NextFrame;
            _noise.AmplitudeGain = _amplitudeByRealTime.Evaluate(elapsed);
        }

        _noise.AmplitudeGain = 0;
        _shakeRoutine = null;
    }
}
