using Tarnhold.Foundation.Configuration;

namespace Tarnhold.Game.Battle.Projectiles;

/// <summary>What holds for everything on the field.</summary>
public sealed class BattleFieldConfig : ObjectConfig<BattleFieldConfig>
{
    /// <summary>How long a projectile that hits nothing lasts.</summary>
    public float AmmoDestroyTime = 3;
}
