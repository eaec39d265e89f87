using Tarnhold.Engine.Particles;

namespace Tarnhold.Presentation.Effects;

/// <summary>What a <see cref="CloudHandler"/> can show.</summary>
public enum EmoType
{
    Cry,
    Happy,
    Falling,
    Scared,
}

/// <summary>The particles that stand for one emotion.</summary>
public sealed class EmoContainer
{
    [Serialized] public ParticleSystem EmoPart { get; private set; } = null!;

    [Serialized] public EmoType EmoType { get; private set; }
}

/// <summary>A cloud that shows one emotion for a few seconds, and is then gone.</summary>
public sealed class CloudHandler : Component
{
    private const float Lifetime = 5;

    [Serialized] public ParticleSystem MainParticle { get; private set; } = null!;

    [Serialized] public List<EmoContainer> Emotions { get; private set; } = [];

    /// <summary>An emotion that is not listed gives an empty cloud.</summary>
    public void Initialize(EmoType emotion)
    {
        MainParticle.Play();
        if (Emotions.Find(container => container.EmoType == emotion)?.EmoPart is { } particles)
        {
            particles.SceneObject.SetActive(true);
            particles.Play();
        }

        SceneObject.Destroy(Lifetime);
    }

    public void DisAction() => SceneObject.Destroy();
}
