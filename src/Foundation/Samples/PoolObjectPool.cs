using Tarnhold.Foundation.Pools;

namespace Tarnhold.Foundation.Samples;

/// <summary>All that it takes to have a scene pool of a class.</summary>
public sealed class PoolObjectPool : PoolInGame<PoolObject>;
