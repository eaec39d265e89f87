/*
 * Checks what an arrow does to a crowd, once from the party's side and once from the horde's own.
 * Both arrows are fired from a bare object above the first hero, with the heroes put away, and are
 * judged by the zombies' health and by whether the arrow still exists.
 */
using Tarnhold.Game.Battle.Damage;
using Tarnhold.Game.Battle.Projectiles;

namespace Tarnhold.Tests.Game.Battle;

public sealed class ProjectileTests
{
    [Fact]
    public void An_arrow_into_the_crowd_hurts_one_zombie_once_and_one_that_may_not_hurt_them_flies_through()
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        field.SendFirstSteps();
        host.StepUntil(() => field.Fight.SpawnedEnemies.Count >= 3);
        host.StepSeconds(1);
        var zombies = field.Fight.SpawnedEnemies.Select(unit => unit.Damageable).ToArray();
        float Health() => zombies.Sum(zombie => zombie.HP);
        var bow = new SceneObject("Bow").Transform;
        bow.Position = field.Party.Characters[0].Transform.Position + Vector3.Up;

        // The party stands aside, so that only these arrows fly.
        foreach (var hero in field.Party.Characters)
            hero.SceneObject.SetActive(false);
        // Arrows already in the air get a second to land before health is recorded.
        host.StepSeconds(1);
        var full = Array.ConvertAll(zombies, zombie => zombie.HP);
        var arrows = Assets.Load<AmmoConfig>("Items/Ammo/Arrow");

        var before = Health();
        var arrow = arrows.CreateAndFire(bow, zombies[0], 7, Team.Player);
        host.StepSeconds(1.5f);
        Assert.False(arrow.Exists());
        Assert.Equal(before - 7, Health());
        // Together with the total being down by 7, this shows that one zombie took it all,
        // whichever stood in the way.
        Assert.Single(zombies.Where((zombie, i) => zombie.HP != full[i]));

        // One of the horde's own side hurts none of it, flies on through the crowd and rests where it was aimed.
        var stray = arrows.CreateAndFire(bow, zombies[1], 7, Team.Enemy);
        host.StepSeconds(1.5f);
        Assert.Equal(before - 7, Health());
        Assert.True(stray.Exists());
        host.StepSeconds(BattleFieldConfig.Instance.AmmoDestroyTime);
        Assert.False(stray.Exists());
    }
}
