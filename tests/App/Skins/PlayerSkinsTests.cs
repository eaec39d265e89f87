/*
 * Checks choosing a skin in the shop and reading its saved lock. A skin shop is spawned from
 * inline content with two free skins and a locked one, and the test walks through them, watching
 * the chosen ID and the preview object.
 */
using Tarnhold.App.Progression;
using Tarnhold.App.Skins;
using Tarnhold.Engine.Rendering;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Tests.App.Skins;

public sealed class PlayerSkinsTests
{
    [Fact]
    public void A_locked_skin_is_previewed_and_an_unlocked_one_is_taken()
    {
        using var host = TestHost.Boot(("Gilt", "{ class: Material, glow: 1 }"), ("Shop", """
            components:
              PlayerSkins:
                allDeactivateObjects: ["@Preview"]
                containers:
                  - { ID: 5 }
                  - { ID: 6 }
                  - { ID: 7, isStartLocked: true, skinPack: [{ go: "@Preview", renderer: "@Preview", material: Gilt }] }
            children:
              Preview: { active: false, components: { SkinnedMeshRenderer: } }
            """));
        var skins = host.Spawn<PlayerSkins>("Shop");
        var preview = skins.Transform.Find("Preview")!.GetComponent<SkinnedMeshRenderer>()!;
        host.Step();

        // The step back from the first skin, 5, wraps round to 7. That one is locked, so its
        // preview appears while the chosen ID stays 5.
        skins.PreviousSkin();
        Assert.Equal((5, true, 1), (GlobalParameters.SkinID, preview.IsActiveAndEnabled, preview.Material!.Glow));
        // The renderer must hold a copy, so that changes to the preview's material do not reach
        // the shared asset.
        Assert.NotSame(Assets.Load<Material>("Gilt"), preview.Material);

        skins.GetSkinData(out _).isLocked = false;
        skins.UpdateSelected();
        Assert.Equal((7, false), (GlobalParameters.SkinID, preview.IsActiveAndEnabled));

        host.QuitAndBootAgain();
        skins = host.Spawn<PlayerSkins>("Shop");
        // The choice of 7 was saved, so one step forward wraps to 5; from a fresh start at 5 it
        // would give 6.
        host.Step();
        skins.NextSkin();
        Assert.Equal(5, GlobalParameters.SkinID);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("False", false)]
    [InlineData("damaged", true)]
    public void A_lock_is_read_from_its_saved_text_and_falls_back_to_the_start(string? saved, bool locked)
    {
        // Text that is not a boolean counts as no saved value, so "damaged" gives isStartLocked,
        // here true.
        using var host = TestHost.Boot();
        if (saved is not null)
            SaveManager.Save("SKIN_LOCKED_3", saved);

        Assert.Equal(locked, new SkinContainer { ID = 3, isStartLocked = true }.isLocked);
    }
}
