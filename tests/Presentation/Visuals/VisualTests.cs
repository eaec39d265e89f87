/*
 * Checks the choice of looks and the sky of a camera on a host booted from small asset texts.
 * Looks are driven through a spawned VisualSwitcher, whose Day and Night children show the
 * selection by being active, or through VisualManager directly. A restart between two spawns shows
 * what was saved.
 */
using Tarnhold.Engine.Rendering;
using Tarnhold.Persistence.Saving;
using Tarnhold.Presentation.Visuals;

namespace Tarnhold.Tests.Presentation.Visuals;

public sealed class VisualTests : IDisposable
{
    private readonly TestHost _host = TestHost.Boot(
        ("Looks", """
            class: VisualData
            assets: { Day: {}, Night: {}, Gold: { class: UnlockableVisualData, ID: gold, isLockedAtStart: true } }
            """),
        ("Configs/VisualConfig", "{ allVisualVatiantsInGame: [Looks/Day, Looks/Night], selectedFromStart: Looks/Day }"),
        ("Set", """
            components: { VisualSwitcher: }
            children:
              Day: { components: { VisualVariant: { visual: Looks/Day } } }
              Night: { components: { VisualVariant: { visual: Looks/Night } } }
            """),
        ("Sky", "{ class: SkyMaterial, height: 12 }"),
        ("Eye", """components: { CameraSky: {}, SkyboxHandler: { skybox: "@" } }"""));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Only_the_selected_look_shows_and_the_choice_survives_a_restart()
    {
        // Two looks are listed, so a saved 9 points at neither and the start look, Day, must show
        // instead.
        SaveManager.Save(VisualManager.SaveKey, 9);
        var set = SpawnSet();
        Assert.Equal(["Day"], Shown(set));

        set.Switch();
        Assert.Equal(["Night"], Shown(set));

        _host.QuitAndBootAgain();
        set = SpawnSet();
        Assert.Equal(["Night"], Shown(set));

        // Night is the last in the list, so one more switch wraps round to Day.
        set.Switch();
        Assert.Equal(["Day"], Shown(set));
    }

    [Fact]
    public void An_unlisted_look_cannot_be_selected_but_keeps_its_own_lock()
    {
        var gold = Assets.Load<UnlockableVisualData>("Looks/Gold");

        Assert.Throws<ArgumentException>(() => VisualManager.SelectedVisual = gold);
        // The refusal has to come before anything is saved.
        Assert.False(SaveManager.HasKey(VisualManager.SaveKey));
        Assert.True(gold.IsLocked);

        gold.IsLocked = false;
        Assert.False(gold.IsLocked);
        // The lock is stored as text under the asset's ID plus "_locked"; an absent key would give
        // the empty default and fail here.
        Assert.Equal("False", SaveManager.Load("gold_locked", ""));
    }

    [Fact]
    public void A_camera_gets_its_own_copy_of_an_enabled_sky()
    {
        var handler = _host.Spawn<SkyboxHandler>("Eye");
        var shown = handler.GetComponent<CameraSky>()!;
        var sky = Assets.Load<SkyMaterial>("Sky");

        handler.Init(new SkyParameters { Enabled = false, Material = sky });
        Assert.Null(shown.Material);

        handler.Init(new SkyParameters { Material = sky });
        // Enabled is not set this time, so the check also needs it to be on by default.
        Assert.NotSame(sky, shown.Material);
        Assert.Equal(12, shown.Material!.Height);
    }

    /// <summary>
    /// Looks at the direct children's own active flags, in child order.
    /// </summary>
    private static IEnumerable<string> Shown(Component set) =>
        set.Transform.Children.Where(child => child.SceneObject.ActiveSelf).Select(child => child.Name);

    private VisualSwitcher SpawnSet()
    {
        var set = _host.Spawn<VisualSwitcher>("Set");
        // Gives the new components a frame before Shown reads their children.
        _host.Step();
        return set;
    }
}
