/*
 * Puts a reward on the road before a short wave and checks that the party stops for its popup,
 * that the answer decides what is gained, and that the fight then begins. RoadWith builds the
 * configuration for both tests: a single level with the reward text set into it. The first test
 * runs once for each row of Rewards, the second follows the Fight button from rest through the win
 * and back to rest.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.Game.Battle.Pickables;
using Tarnhold.Game.Battle.PowerUps;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Stages;

namespace Tarnhold.Tests.Game.Playing;

public sealed class RoadTests
{
    /// <summary>
    /// What lies there, its popup, the answer, the power-up then unlocked and whether it runs, the gold.
    /// </summary>
    public static TheoryData<string, string, string, PowerUpType?, bool, int> Rewards => new()
    {
        { "{ type: PowerUp, powerUpType: Damage }", "BoosterPopup", "Body/Advert", PowerUpType.Damage, true, 0 },
        { "{ type: PowerUp, powerUpType: AttackSpeed }", "BoosterPopup", "Body/Advert", PowerUpType.AttackSpeed, true, 0 },
        { "{ type: PowerUp, powerUpType: MoneyBoost }", "BoosterPopup", "Body/Advert", PowerUpType.MoneyBoost, true, 0 },
        { "{ type: PowerUp, powerUpType: Damage }", "BoosterPopup", "Body/Decline", PowerUpType.Damage, false, 0 },
        { "{ type: ExtraMoney }", "CoinRewardPopup", "Body/Free", null, false, 125 },
        { "{ type: ExtraMoney }", "CoinRewardPopup", "Body/Advert", null, false, 500 },
        { "{ type: ThanksForPlaying }", "FreeChestPopup", "Body/Claim", null, false, 500 },
    };

    /// <summary>
    /// Each row boots its own game. A null power-up equals no enum value, so for the money and
    /// chest rows the checks below demand that no power-up is unlocked or active.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rewards))]
    public void What_lies_on_the_road_opens_its_popup_on_the_way_and_the_fight_follows_its_answer(
        string reward, string popup, string answer, PowerUpType? powerUp, bool active, int gold)
    {
        using var game = TestGame.BootToRest(files: RoadWith(reward));
        var powerUps = GameContext.Instance.PowerUpManager;

        game.Click(game.Control("Bottom/Fight"));
        game.Host.StepUntil(() => game.TopPopup is not null, timeoutSeconds: 60);
        Assert.Equal([popup], game.Popups);
        // The party is still between waves: the fight must wait for the answer.
        Assert.Equal(GameHandler.Stage.TransitionBetweenWaves, game.Stage);

        // The dimmer neither takes nor loses the reward.
        game.Host.StepSeconds(0.5f);
        game.Host.Click(new Vector2(40, 1880));
        game.Host.StepSeconds(0.5f);
        Assert.Equal([popup], game.Popups);

        // Read just before the answer, so that the difference below holds only what comes after
        // it.
        var before = game.Gold;
        game.ClickInPopup(answer);
        // Called whatever the answer was, also for the row that declines.
        game.WatchTheAdvert();
        game.Host.StepUntil(() => game.Stage == GameHandler.Stage.Fight, timeoutSeconds: 30);

        Assert.Empty(game.Popups);
        Assert.Null(SceneManager.Find<PickableReward>());
        Assert.All(Enum.GetValues<PowerUpType>(), type =>
        {
            // Unlocked and active are separate: after Decline the Damage power-up is unlocked but
            // not running, and the other types are neither.
            Assert.Equal(type == powerUp, powerUps.GetPowerUp(type).Unlocked);
            Assert.Equal(type == powerUp && active, powerUps.GetPowerUp(type).Active);
        });
        // Gold may come in over several frames, so it is awaited before the range is checked. The
        // margin of 100 still tells the rewards apart: 125 allows up to 225, far from 500.
        game.Host.StepUntil(() => game.Gold >= before + gold, timeoutSeconds: 5);
        Assert.InRange(game.Gold - before, gold, gold + 100);
    }

    [Fact]
    public void FIGHT_is_offered_only_at_rest_so_the_road_brings_nothing_after_the_win()
    {
        using var game = TestGame.BootToRest(files: RoadWith("{ type: PowerUp, powerUpType: Damage }"));
        var fight = game.Control("Bottom/Fight").SceneObject.RequireComponent<Button>();

        game.Click(fight);
        // The button must be out of use at once, before the party has reached anything on the
        // road.
        Assert.False(fight.IsUsable);
        game.Host.StepUntil(() => game.TopPopup is not null, timeoutSeconds: 60);
        game.ClickInPopup("Body/Decline");
        game.Host.StepUntil(() => game.Stage == GameHandler.Stage.Fight, timeoutSeconds: 30);

        // A press in the fight sends the party nowhere.
        Assert.False(fight.IsUsable);
        game.Host.Click(fight);
        game.Host.StepUntil(() => game.TopPopup is not null, timeoutSeconds: 120);
        // The name is taken from the popup itself, because what matters is that this same one is
        // still alone later.
        var end = game.TopPopup!.Name;
        // Fifteen seconds give a party wrongly sent on enough time to meet another reward, whose
        // popup would then join the list.
        game.Host.StepSeconds(15);
        Assert.Equal([end], game.Popups);

        game.ClickInPopup("Body/Next");
        game.SitThroughAnAdvert();
        game.WaitForTheSplash();
        Assert.Equal(GameHandler.Stage.Rest, game.Stage);
        // The same button object that was held from the start must be usable again after the
        // return to rest.
        Assert.True(fight.IsUsable);
    }

    /// <summary>A road of one level, with a short wave and the given reward before it.</summary>
    private static (string Path, string Yaml)[] RoadWith(string reward) =>
    [
        ("Configs/LevelsConfig", """
            class: LevelsConfig
            gameSceneName: CoreGame
            UIScene: Interface
            levelCountOnLocation: 1
            environmentSceneName: Environment
            main: [Tests/Road]
            """),
        ("Tests/Road", $$"""
            class: LocationData
            extends: Levels/Locations/Meadow
            extensionData:
              ininiteWave: Zombies/Waves/Stragglers
              levels: [{ delayBetweenWaves: [1, 1], waves: [Zombies/Waves/FirstSteps], pickableReward: {{reward}} }]
            """),
    ];
}
