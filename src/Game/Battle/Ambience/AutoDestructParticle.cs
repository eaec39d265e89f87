/*
 * Polls the ParticleSystem on its own object after each enabling, and destroys or deactivates
 * DestroyTarget once nothing is alive; without a ParticleSystem it does nothing.
 */
using Tarnhold.Engine.Particles;

namespace Tarnhold.Game.Battle.Ambience;

/// <summary>Clears an effect away soon after the last particle on or under its object has died.</summary>
public sealed class AutoDestructParticle : Component
{
    private const float CheckPeriod = 0.5f;

    public bool IsDestroySelfObject = true;
    public SceneObject? Target;
    public bool OnlyDeactivate;

    public SceneObject? DestroyTarget => IsDestroySelfObject ? SceneObject : Target;

    protected override void WhenEnabled() => StartRoutine(Watching());

    private IEnumerator<Wait> Watching()
    {
        if (!TryGetComponent<ParticleSystem>(out var particles))
            yield break;

        // Waiting before the first look gives the effect time to emit. Particles that die at 1.2
        // seconds are noticed at about 1.5.
        do
            yield return Wait.Seconds(CheckPeriod);
        while (particles.IsAlive());

        if (OnlyDeactivate)
            DestroyTarget?.SetActive(false);
        else
            DestroyTarget?.Destroy();
    }
}
