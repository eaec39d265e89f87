using Tarnhold.Engine.Rendering;
using Tarnhold.Foundation.Configuration;

namespace Tarnhold.Game.Battle.Units;

/// <summary>How the dead leave the field.</summary>
public sealed class ActorConfig : ObjectConfig<ActorConfig>
{
    public Material? DeathMaterial;

    /// <summary>How long the ragdoll is left to fall and lie.</summary>
    public float DyingTime = 1;
    public float MINVelocityForDeath = 1;

    /// <summary>The height that the body then sinks to, over <see cref="DisposeTime"/>.</summary>
    public float DisposeYPoint = -1;
    public float DisposeTime = 1;
    public bool CheckMinVelocityForDeath;
}
