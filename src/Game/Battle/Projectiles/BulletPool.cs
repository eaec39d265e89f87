using Tarnhold.Foundation.Pools;

namespace Tarnhold.Game.Battle.Projectiles;

/// <summary>A keyed pool of one kind of projectile.</summary>
public sealed class BulletPool : PoolInGame<AmmoHandler>;
