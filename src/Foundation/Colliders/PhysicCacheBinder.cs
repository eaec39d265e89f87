using Tarnhold.Engine.Physics;
using Tarnhold.Foundation.Pools;

namespace Tarnhold.Foundation.Colliders;

/// <summary>Makes the two buffers that the game's casts and overlaps share. Each query overwrites the last.</summary>
public static class PhysicCacheBinder
{
    private const int MostHits = 512;
    private const int MostColliders = 50;

    [LoadHook(LoadPhase.CodeLoaded)]
    public static void Bind()
    {
        CacheSingle<CastHit[]>.Bind(new CastHit[MostHits]);
        CacheSingle<Collider[]>.Bind(new Collider[MostColliders]);
    }

    public static CastHit[] Read() => CacheSingle<CastHit[]>.Read()!;
}
