using Tarnhold.Engine.Interface;
using Tarnhold.Game.Battle.Damage;
using Tarnhold.Game.Battle.Pickables;
using Tarnhold.Game.Battle.PowerUps;
using Tarnhold.Game.Battle.Units;
using Tarnhold.Game.Battle.Waves;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Flow.Popups;
using Tarnhold.Game.Merge.MoneyBox;
using Tarnhold.Services.Adverts;
using Tarnhold.Services.Store;
using Tarnhold.UI.Popups;

namespace Tarnhold.Tests.Game.Playing;

public sealed class PressSoundTests
{
    // A template, the code behind it and the content that uses it can each play the same sound for one press, and the
    // player hears a flam. Each sound of a press has one owner; this walks the whole shipped interface to hold that.
    [Fact]
    public void Each_press_of_the_shipped_interface_and_each_felled_zombie_asks_for_each_of_its_sounds_once()
    {
        using var game = TestGame.BootToRest();
        var heard = SoundRequests.Listen();
        List<string> faults = [];

        FellTheZombiesOnTheRoad(game, heard, faults);

        foreach (var template in ShippedPopups())
        {
            foreach (var path in ControlsOf(template))
            {
                Hush(game);
                var popup = Open(game, template, heard, faults);
                game.Host.StepSeconds(0.6f);
                if (popup.Transform.Find(path)?.GetComponent<Control>() is { } control && CanPress(control))
                    Press(game, control, $"{template.Name}/{path}", heard, faults);
                Settle(game, heard, faults);
            }
        }

        Hush(game);
        foreach (var path in ControlsOf(game.Hud.SceneObject))
        {
            if (game.Hud.Transform.Find(path)?.GetComponent<Control>() is { } control && CanPress(control))
                Press(game, control, $"the display's {path}", heard, faults);
            Settle(game, heard, faults);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Every dialog that a screen opens; the offers that lie as cards in the shop are pressed there.</summary>
    private static IEnumerable<SceneObject> ShippedPopups()
    {
        var content = ContentLibrary.Shipped;
        return content.Paths
            .Where(path => content.KindOf(path) != ContentKind.Scene)
            .Select(Assets.Load<EngineObject>)
            .OfType<SceneObject>()
            .Where(template => template.GetComponent<Popup>() is not null)
            .Where(template => template.Transform.Find("Body") is not null);
    }

    private static List<string> ControlsOf(SceneObject root) =>
    [
        .. root.GetComponentsInChildren<Control>(includeInactive: true)
            .Where(control => control.SceneObject != root)
            .Select(control => control.SceneObject.Path[(root.Path.Length + 1)..]),
    ];

    /// <summary>A control that a player could press now: shown, usable and not covered.</summary>
    private static bool CanPress(Control control) =>
        control.SceneObject.ActiveInHierarchy && control.IsUsable && TestHost.CanReach(control);

    /// <summary>Opens a popup as its opener in the game does, and checks what its opening asks for.</summary>
    private static Popup Open(TestGame game, SceneObject template, SoundRequests heard, List<string> faults)
    {
        heard.Clear();
        var popup = BaseScreen.Instance.OpenPopup(template.GetComponent<Popup>()!, SetUp);
        game.Host.Step();
        Check($"the opening of {template.Name}", heard, faults, mayBeSilent: true);
        return popup;
    }

    private static void SetUp(Popup popup)
    {
        var context = GameContext.Instance;
        switch (popup)
        {
            case BoosterPopup booster:
                booster.Init(context.PowerUpManager, PowerUpType.Damage);
                break;
            case CoinRewardPopup coins:
                coins.Init(context.ItemsManager.ItemsDropper);
                break;
            case FreeChestPopup chest:
                chest.Init(context.ItemsManager.ItemsDropper, SinglePlayer.Instance);
                break;
            case MoneyBoxPopup moneyBox:
                moneyBox.Init(context.MoneyBoxHandler);
                moneyBox.UpdateView();
                break;
            case ItemUnlockingPopup unlocking:
                unlocking.Initialize();
                break;
        }
    }

    // What a press asks for comes in the frames of the press: the handlers run then, and so do the starts of whatever
    // they open.
    private static void Press(TestGame game, Component control, string name, SoundRequests heard, List<string> faults)
    {
        heard.Clear();
        game.Host.Click(control);
        game.Host.Step();
        Check(name, heard, faults, mayBeSilent: false);
    }

    private static void Check(string what, SoundRequests heard, List<string> faults, bool mayBeSilent)
    {
        if (heard.Counts.Values.Any(count => count > 1) || (!mayBeSilent && heard.Counts.Count == 0))
            faults.Add($"{what}: {heard}");
    }

    /// <summary>The road is emptied and kept empty, so that nothing but the interface is heard.</summary>
    private static void Hush(TestGame game)
    {
        var fight = SceneManager.Find<FightManager>()!;
        fight.StopInfiniteWave();
        fight.ClearBattleField();
        game.Host.StepSeconds(0.5f);
    }

    /// <summary>Answers whatever the press brought up, and closes the popups that it left, in silence.</summary>
    private static void Settle(TestGame game, SoundRequests heard, List<string> faults)
    {
        game.Host.StepSeconds(0.5f);
        while (SceneManager.Find<StoreSheet>() is { } sheet)
            Press(game, sheet.Transform.Find("Body/Cancel") ?? sheet.Transform.Find("Body/Done")!, "the store's sheet",
                heard, faults);
        game.Host.StepUntil(() => SceneManager.Find<HouseAdvert>() is null, timeoutSeconds: 20);
        game.WaitForTheSplash();
        while (game.TopPopup is { } open)
        {
            open.CloseMute(isInternalClose: true);
            game.Host.StepSeconds(0.5f);
        }

        Hush(game);
    }

    /// <summary>Every zombie on the road falls to one blow, and each is heard to die once.</summary>
    private static void FellTheZombiesOnTheRoad(TestGame game, SoundRequests heard, List<string> faults)
    {
        game.Host.StepUntil(() => SceneManager.FindAll<Zombie>().Any(zombie => zombie.Damageable.IsAlive));
        SceneManager.Find<FightManager>()!.StopInfiniteWave();
        var zombies = SceneManager.FindAll<Zombie>().FindAll(zombie => zombie.Damageable.IsAlive);

        heard.Clear();
        foreach (var zombie in zombies)
            ((DamageableLight)zombie.Damageable).Kill();
        game.Host.StepSeconds(1);

        if (heard.Counts.GetValueOrDefault("EnemyDie") != zombies.Count)
            faults.Add($"{zombies.Count} felled zombies: {heard}");
        Hush(game);
    }
}
