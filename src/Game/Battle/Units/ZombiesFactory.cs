using Tarnhold.Foundation.Pools;

namespace Tarnhold.Game.Battle.Units;

/// <summary>The pool of plain zombies.</summary>
public sealed class ZombiesFactory : PoolerBase<Zombie>
{
    private const int MostKept = 25;

    protected override void WhenCreated() => InitPool(MostKept);

    protected override Zombie CreateSetup() => Template.Instantiate(Transform);

    protected override void ReleaseSetup(Zombie zombie)
    {
        zombie.Transform.SetParent(Transform);
        zombie.Ragdoll.ResetBones();
        base.ReleaseSetup(zombie);
    }
}
