/*
 * Checks where the merge and stun hints send their hand, and that the shipped set of hints loads
 * when a scene supplies its references. The merge test runs on TutorGrid and waits out the idle
 * time. The other two use a BattleField from WithPointers, which adds the pointers and the test's
 * own objects to the battle scene; there the stun hint is shown by a direct call, with no idle
 * time to wait out.
 */
using Tarnhold.Game.Battle.Units;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Tutorial.Hints;
using Tarnhold.Tutorial.Pointers;

namespace Tarnhold.Tests.Tutorial;

public sealed class GameHintTests
{
    [Fact]
    public void The_merge_hint_takes_the_first_mergeable_pair_of_the_type_that_leads_the_grid()
    {
        using var grid = TutorGrid.Boot();
        grid.Club(1, 0, 0);
        grid.Bow(2, 1, 0);
        grid.Club(2, 2, 0);
        grid.Bow(2, 3, 0);
        grid.Club(1, 4, 0);

        // Clubs lead the bows three to two, and their level 1 pair in columns 0 and 4 is chosen
        // over the bow pair in columns 1 and 3. The hint starts once idle time passes 5 seconds;
        // the further 1.1 seconds give the hand time to reach the second club.
        grid.Host.StepSeconds(5.1f);
        grid.Host.StepSeconds(1.1f);

        Assert.True(TutorGrid.Shown("MovingHand"));
        Near.Equal(grid.Stage.Tile(4, 0).Transform.Position, TutorGrid.HandAt, 5);
    }

    [Fact]
    public void The_stun_hand_follows_the_first_living_zombie_to_the_next_and_hides_when_none_is_left()
    {
        // The closing quotes stand two columns left of the text, so each line keeps two leading
        // spaces. WithPointers inserts it unindented, and those spaces make Stun a sibling of
        // Interface under objects.
        var field = WithPointers("""
                  Stun:
                    components:
                      StunHint: { fightManager: "@/Fight", stageChangedEvent: { class: LevelStageGameEvent } }
                """);
        using var host = field.Host;
        var hint = SceneManager.Find<StunHint>()!;
        var hand = SceneManager.Find("Interface/Tutorial")!.Transform.Find("ClickHand")!.SceneObject;

        // Rest has not been entered yet, and with no zombie to point at the hint must leave the
        // hand off.
        hint.ShowHint();
        Assert.False(hand.ActiveSelf);

        field.Enter(GameHandler.Stage.Rest);
        host.StepUntil(() => Living(field).Count >= 2);
        hint.ShowHint();
        var first = Living(field)[0];
        Assert.True(hand.ActiveSelf);
        Assert.Equal(first.Damageable.CenterBody ?? first.Transform, hand.GetComponent<TutorialSetPosition>()!.Target);

        first.Damageable.DealDamage(1e6f);
        host.Step();
        var next = Living(field)[0];
        Assert.Equal(next.Damageable.CenterBody ?? next.Transform, hand.GetComponent<TutorialSetPosition>()!.Target);

        // The wave is stopped before the kills, or a newly spawned zombie could give the hand
        // another target.
        field.Fight.StopInfiniteWave();
        foreach (var zombie in Living(field))
            zombie.Damageable.DealDamage(1e6f);
        host.Step();
        Assert.False(hand.ActiveSelf);
    }

    [Fact]
    public void The_shipped_hints_take_their_references_from_the_scene_that_places_them()
    {
        var field = WithPointers("""
                  Hints:
                    extends: Tutorial/Hints
                    children:
                      Explosion: { components: { ExplosionHint: { player: "@/Party" } } }
                      Health: { components: { HealthHint: { player: "@/Party" } } }
                      BuyLootBox: { components: { BuyLootBoxHint: { itemsManager: "@/Services" } } }
                      Stun: { components: { StunHint: { fightManager: "@/Fight" } } }
                      AttackBoost:
                        components: { AttackBoostHint: { attackBoost: "@/Party/Warrior", playerTransform: "@/Party" } }
                """);
        using var host = field.Host;

        // The count covers the hints inherited from Tutorial/Hints, not just the five overridden
        // above, so it changes when a hint is added there.
        Assert.Equal(13, SceneManager.Find("Hints")!.GetComponentsInChildren<TutorialHint>().Count);
    }

    /// <summary>The battle field with the tutorial's pointers on its interface and these objects beside them.</summary>
    private static BattleField WithPointers(string objects) =>
        BattleField.Start(TestHost.Boot(BattleField.Options(new TestHostOptions
        {
            Files =
            [
                ("Scenes/Battle", $$"""
                    objects:
                      Interface: { children: { Tutorial: { extends: Tutorial/Pointers/Interface } } }
                    {{objects}}
                    """),
            ],
        })));

    /// <summary>
    /// Returns a new list on every call, so callers can kill zombies while looping over it, and
    /// must call again to see who is left.
    /// </summary>
    private static List<ActorHolder> Living(BattleField field) =>
        [.. field.Fight.SpawnedEnemies.Where(zombie => zombie.Exists() && !zombie.IsDead)];
}
