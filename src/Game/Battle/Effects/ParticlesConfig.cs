namespace Tarnhold.Game.Battle.Effects;

/// <summary>The one-shot effects that code asks for by name.</summary>
public enum EffectType
{
    OpenChest,
    Explosion_Small,
    Explosion_Medium,
    Explosion_Big,
    MergeEffect,
}

/// <summary>The template of each <see cref="EffectType"/>.</summary>
public sealed class ParticlesConfig : Asset
{
    [Serialized] private List<EffectSetup> _effectSetups = [];

    public SceneObject? GetParticle(EffectType type) => _effectSetups.Find(setup => setup.Type == type)?.Effect;

    /// <summary>One effect's template, which must clear itself away when it has played.</summary>
    public sealed class EffectSetup
    {
        public EffectType Type;
        public SceneObject Effect = null!;
    }
}
