/*
 * Opens the character shop on a party whose warrior has just changed gear, and follows one visit
 * until the other hero is chosen and the shop is gone. The test is one long scenario in which the
 * steps build on one another: gear, shop, paging, selection, return. The helpers look objects up
 * by scene path at the moment of the call, so they report the current state, and a missing path
 * ends in an exception instead of a false match.
 */
using Tarnhold.App.Levels;
using Tarnhold.App.MainScenes;
using Tarnhold.App.Startup;
using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Models;
using Tarnhold.Engine.Rendering;
using Tarnhold.Game.Battle.Equipment;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Merge.Items;
using Tarnhold.UI.Widgets;

namespace Tarnhold.Tests.Game.Playing;

public sealed class CharacterShopTests
{
    [Fact]
    public void The_hall_opens_on_the_leader_in_the_party_s_gear_and_selecting_the_other_hero_closes_it()
    {
        using var game = TestGame.BootToRest();
        var party = SinglePlayer.Instance;
        // The result of applying is not checked here. A refused sword shows below, where the
        // figure's weapon is compared with the level 3 preset.
        party.GetCharacterEquipment(CharacterType.Warrior)
            .TryApplyItem(ItemManagementConfig.Instance.GetItemPreset(ItemType.WarriorMelee, 3), 3);
        // Held from before the shop loads, so that the same canvas is checked while the shop hides
        // it and after the return.
        var hudCanvas = game.Hud.SceneObject.GetComponentInParent<Canvas>()!;

        ProjectContext.Instance.SplashScreen.Execute(new LoadingCharactersShop());
        game.WaitForTheSplash();

        var shop = SceneManager.Find<CharacterShop>()!;
        Assert.Equal(shop.SceneObject.Scene, SceneManager.Active);
        Assert.Contains(SceneManager.Loaded, scene => scene.Name == "CoreGame");
        Assert.False(hudCanvas.Enabled);

        // The figures wear what the heroes wear: the warrior's third sword, the mage's own outfit.
        Assert.Equal(ViewOf("Game/Party/Warrior/Melee"), ViewOf("CharacterShop/Pages/Warrior/Melee"));
        // Comparing figure and party alone would also pass if both wore the wrong sword, so the
        // name is tied to the preset as well.
        var third = (WeaponItemPreset)ItemManagementConfig.Instance.GetItemPreset(ItemType.WarriorMelee, 3);
        Assert.Equal(
            Assets.Load<WeaponView>(third.WeaponConfig.AssetPath).SceneObject.Name,
            ViewOf("CharacterShop/Pages/Warrior/Melee"));
        Assert.Equal(
            MeshOf(party.GetCharacterEquipment(CharacterType.Magician).Transform.Find("Body")!.SceneObject),
            MeshOf(SceneManager.Find("CharacterShop/Pages/Mage/Body")!));

        var paging = SceneManager.Find<Paging>()!;
        var select = Control("Bottom/Select");
        Assert.Equal(0, paging.CurrentPage);
        Assert.False(select.ActiveSelf);
        Assert.False(Control("Previous").ActiveSelf);

        // A second press during the slide does not skip on.
        List<int> pages = [];
        paging.PageChanged += pages.Add;
        game.Click(Control("Next").Transform);
        paging.NextPage();
        game.Host.StepSeconds(1);
        Assert.Equal([1], pages);
        Assert.True(select.ActiveSelf);
        Assert.False(Control("Next").ActiveSelf);

        // The choice holds right after the press, while the shop leaves only behind the splash, so
        // its absence is checked after the wait.
        game.Click(select.Transform);
        Assert.Equal(CharacterType.Magician, GameContext.Instance.CharacterManager.SelectedCharacter);
        game.WaitForTheSplash();
        Assert.Null(SceneManager.Find<CharacterShop>());
        Assert.StartsWith("Environment", SceneManager.Active.Name);
        Assert.True(hudCanvas.Enabled);
    }

    private static SceneObject Control(string path) =>
        SceneManager.Find<CharacterShop>()!.Transform.Find($"Screen/{path}")!.SceneObject;

    private static string ViewOf(string path) =>
        SceneManager.Find(path)!.RequireComponent<WeaponViewsHolder>().WeaponView!.SceneObject.Name;

    private static Mesh? MeshOf(SceneObject body) =>
        body.GetComponentInChildren<SkinnedMeshRenderer>(includeInactive: true)!.Mesh;
}
