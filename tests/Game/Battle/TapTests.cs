/*
 * Plays the booted game through real clicks to check what taps on heroes and zombies do. It goes
 * from rest into a fight, raises the count of completed levels so that taps take effect, taps a
 * hero and then a zombie, and finally waits for both effects to end. Tap turns a place in the
 * world into a point on the screen, so the target must be in the camera's view.
 */
using Tarnhold.Engine.Rendering;
using Tarnhold.Game.Battle.Characters;
using Tarnhold.Game.Battle.Indicators;
using Tarnhold.Game.Battle.Units;
using Tarnhold.Game.Battle.Weapons;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Stages;

namespace Tarnhold.Tests.Game.Battle;

public sealed class TapTests
{
    [Fact]
    public void A_tap_hastens_a_hero_and_stuns_a_zombie_once_the_game_has_brought_taps_in_and_blows_pop_numbers()
    {
        using var game = TestGame.BootToRest();
        var warrior = SceneManager.Find("Game/Party/Warrior")!;
        var boost = warrior.GetComponent<CharacterAttackBoostHandler>()!;
        var weapon = warrior.GetComponentInChildren<WeaponController>()!;
        // Kept from before the first tap, to measure both the boost and the return to normal.
        var speed = weapon.AttackMultiplier.Value;

        // A new player has no taps yet.
        Tap(game, warrior.Transform.Position);
        Assert.False(boost.IsActive);

        game.Click(game.Control("Bottom/Fight"));
        game.Host.StepUntil(() => game.Stage == GameHandler.Stage.Fight, timeoutSeconds: 60);
        // The count is set by hand, which spares playing the levels that would bring taps in.
        GameContext.Instance.LevelManager.CompletedLevels = GameSettings.Instance.EffectEnableAfter;
        Tap(game, warrior.Transform.Position);
        Assert.True(boost.IsActive);
        Assert.True(weapon.AttackMultiplier.Value > speed);

        var stuns = SceneManager.FindAll<ZombieStunEffect>();
        // The list is fetched anew at each check, because zombies keep coming; the one that ends
        // the wait is the one used below.
        game.Host.StepUntil(
            () => (stuns = SceneManager.FindAll<ZombieStunEffect>()).Any(InSight), timeoutSeconds: 30);
        var zombie = stuns.First(InSight);
        Tap(game, zombie.Transform.Position);
        Assert.True(zombie.IsActive);
        // One tap must stun one zombie, not its neighbours.
        Assert.All(stuns.Where(other => other != zombie), other => Assert.False(other.IsActive));

        // The party's blows pop their amounts over the horde.
        var labels = SceneManager.Find("Effects/Numbers")!.GetComponentsInChildren<IndicatorUI>(includeInactive: true);
        game.Host.StepUntil(() => labels.Any(label => label.SceneObject.ActiveSelf), timeoutSeconds: 10);
        var shown = labels.First(label => label.SceneObject.ActiveSelf).RectTransform.Position;
        Assert.InRange(shown.X, 0, 1080);
        Assert.InRange(shown.Y, 0, 1920);

        // Both wear off by themselves.
        game.Host.StepSeconds(12);
        Assert.False(boost.IsActive);
        // The multiplier must come back to exactly the old value, with nothing of the boost left.
        Assert.Equal(speed, weapon.AttackMultiplier.Value);
        Assert.False(zombie.IsActive);
    }

    // Well up the road, where nothing stands before it and no control lies over it.
    private static bool InSight(ZombieStunEffect zombie) =>
        zombie.Transform.Position.Z is > 8 and < 14 && Math.Abs(zombie.Transform.Position.X) < 2;

    // Half-way up the body.
    private static void Tap(TestGame game, Vector3 feet) =>
        game.Host.Click(Camera.Main!.WorldToScreenPoint(feet + Vector3.Up).XY);
}
