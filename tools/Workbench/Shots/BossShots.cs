using Tarnhold.App.Levels;
using Tarnhold.Game.Battle.Damage;
using Tarnhold.Game.Battle.Units;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Shots;

/// <summary>
/// Each location's boss on its road, as the party meets it at the end of the location's last level. The party wears
/// what a player would have by then and cannot fall, so that every boss comes into view.
/// </summary>
public sealed class BossShots : IShotSet
{
    private const int LevelsPerLocation = 5;

    /// <summary>Nearer than this to the party, a boss fills the picture.</summary>
    private const float Near = 4;

    private static readonly string[] Names = ["meadow", "forest", "graveyard", "canyon", "pass"];

    private static readonly (CharacterType Hero, ItemType[] Ladders)[] Gear =
    [
        (CharacterType.Warrior, [ItemType.WarriorMelee, ItemType.WarriorRanged, ItemType.WarriorArmor]),
        (CharacterType.Magician, [ItemType.MageMelee, ItemType.MageRanged, ItemType.MageArmor]),
    ];

    public static void Road(Studio studio)
    {
        var game = TestGame.Boot(studio.Options);
        studio.Adopt(game.Host);
        game.PastTheWelcome();
        var end = game.FightTheLevel();
        game.UncoverTheEnd();
        for (var i = 0; i < Names.Length; i++)
        {
            GameContext.Instance.LevelManager.CompletedLevels = i * LevelsPerLocation + LevelsPerLocation - 1;
            game.ClickInPopup(end == "Lose" ? "Body/Again" : "Body/Next");
            game.SitThroughAnAdvert();
            game.WaitForTheSplash();
            Arm(2 * i + 2);
            game.Host.StepSeconds(0.6f);
            Settle(game);

            game.Click(game.Control("Bottom/Fight"));
            game.Host.StepUntil(() => BossNearby() || game.TopPopup is not null, timeoutSeconds: 300);
            while (!BossNearby())
            {
                game.Host.StepSeconds(0.5f);
                game.AnswerTopPopup();
                game.Host.StepUntil(() => BossNearby() || game.TopPopup is not null, timeoutSeconds: 300);
            }

            game.Host.StepSeconds(0.5f);
            studio.Snap(Names[i]);
            end = game.PlayOutTheLevel();
            game.UncoverTheEnd();
        }
    }

    /// <summary>Closes the offers and puts off the request for a rating that may greet a level.</summary>
    private static void Settle(TestGame game)
    {
        game.DeclineOffers();
        while (game.TopPopup?.Transform.Find("Body/Later") is { SceneObject.ActiveInHierarchy: true })
        {
            game.ClickInPopup("Body/Later");
            game.Host.StepSeconds(0.6f);
            game.DeclineOffers();
        }
    }

    private static bool BossNearby()
    {
        var party = SinglePlayer.Instance.Transform.Position;
        return SceneManager.FindAll<BossZombie>().Any(boss => Vector3.Distance(boss.Transform.Position, party) < Near);
    }

    private static void Arm(int level)
    {
        var catalogue = ItemManagementConfig.Instance;
        foreach (var (hero, ladders) in Gear)
        {
            var equipment = SinglePlayer.Instance.GetCharacterEquipment(hero);
            foreach (var ladder in ladders)
                equipment.TryApplyItem(catalogue.GetItemPreset(ladder, level), level);
        }

        foreach (var character in SinglePlayer.Instance.Characters)
            ((DamageableLight)character.Damageable).IsImmortal = true;
    }
}
