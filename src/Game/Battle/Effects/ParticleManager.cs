using Tarnhold.Foundation.Singletons;

namespace Tarnhold.Game.Battle.Effects;

/// <summary>
/// Spawns the effects of merges, opened boxes and explosions. An effect without a template is skipped.
/// </summary>
public sealed class ParticleManager : MonoSingleton<ParticleManager>
{
    [Serialized] private ParticlesConfig _config = null!;
    [Serialized] private Transform _effectContainer = null!;

    /// <summary>On the canvas, at a screen point.</summary>
    public static void PlayUIEffect(EffectType type, Vector3 position) =>
        Instance.Spawn(type, position, Instance._effectContainer);

    /// <summary>In the world.</summary>
    public static void PlayEffect(EffectType type, Vector3 position) =>
        Instance.Spawn(type, position, Instance.Transform);

    private void Spawn(EffectType type, Vector3 position, Transform parent)
    {
        if (_config.GetParticle(type) is { } template)
            template.Instantiate(position, template.Transform.Rotation, parent);
    }
}
