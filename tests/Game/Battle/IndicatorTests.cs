/*
 * Checks the numbers that pop over units and the figure on a hero's health bar. The numbers come
 * from a pool of labels on the interface, which Numbers fetches once, hidden ones included; the
 * tests then tell the shown ones by their active flag. Damage and heals are dealt directly, and
 * the host is stepped to let labels move and vanish. Places are compared on the screen, through
 * the main camera.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Rendering;
using Tarnhold.Game.Battle.Indicators;
using Tarnhold.Game.Merge.Items;

namespace Tarnhold.Tests.Game.Battle;

public sealed class IndicatorTests
{
    [Fact]
    public void Blows_on_zombies_and_heals_of_heroes_pop_their_amounts_over_them_and_nothing_else_does()
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        field.SendFirstSteps();
        host.Step();
        var labels = Numbers();
        string[] Shown() => [.. labels.Where(label => label.SceneObject.ActiveSelf).Select(label => label.Text.Text)];

        var warrior = field.Party.Characters[0];
        field.Fight.SpawnedEnemies[0].Damageable.DealDamage(12);
        warrior.Damageable.DealDamage(30);
        // The warrior's wound of 30 shows nothing: only the zombie's 12 is up.
        Assert.Equal(["12"], Shown());

        warrior.Damageable.Health(20);
        // Sorted, because the order of labels in the pool says nothing about which popped first.
        Assert.Equal(["12", "20"], Shown().Order());
        host.StepSeconds(1);
        Assert.Empty(Shown());
    }

    // Blows that land together, as a sword's sweep or two heroes on one zombie, must not hide each other's numbers.
    [Fact]
    public void Numbers_that_pop_together_over_a_unit_stand_apart_and_rise_from_its_body()
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        field.SendFirstSteps();
        host.Step();
        var zombie = field.Fight.SpawnedEnemies[0].Damageable;
        var labels = Numbers();
        Vector3[] Faces() =>
            [.. labels.Where(label => label.SceneObject.ActiveSelf).Select(label => label.Text.Transform.Position)];

        // The three blows fall with no step between them, so the labels must be set apart though
        // they pop at the same moment.
        for (var blow = 1; blow <= 3; blow++)
            zombie.DealDamage(blow);
        host.Step();
        var first = Faces();

        Assert.Equal(3, first.Length);
        // Each pair is compared once: of three faces, 0 with 1, 0 with 2 and 1 with 2. Being clear
        // of each other along one axis is enough.
        Assert.All(
            first.SelectMany((face, i) => first.Skip(i + 1), (one, other) => Vector3.Abs(one - other)),
            apart => Assert.True(apart.X > 100 || apart.Y > 40, $"Two numbers overlap, {apart} apart."));
        var feet = Camera.Main!.WorldToScreenPoint(zombie.Transform.Position);
        Assert.All(first, face => Assert.True(face.Y > feet.Y + 40, "A number pops over the body, not the feet."));

        host.StepSeconds(0.4f);
        // Faces lists the labels in pool order, so each is paired with its own earlier place as
        // long as the same three are still shown.
        Assert.All(Faces().Zip(first), pair => Assert.True(pair.First.Y > pair.Second.Y + 30, "Each number rises."));
    }

    // A zombie at the party's heels stands, on the screen, where a hero's health is.
    [Fact]
    public void A_blow_on_a_zombie_behind_a_hero_pops_its_number_clear_of_the_heros_health()
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        field.SendFirstSteps();
        host.Step();
        var camera = Camera.Main!;
        var warrior = field.Party.Characters[0];
        var bar = warrior.Transform.Find("Health")!.SceneObject.RequireComponent<PlayerHealthBar>();
        var health = bar.ScreenArea(camera);
        var zombie = field.Fight.SpawnedEnemies[0].Damageable;
        var body = zombie.CenterBody ?? zombie.Transform;
        // Tries places from 0.2 to 8 units beyond the hero and takes the first where the zombie's
        // middle falls inside the health bar on the screen. The test moves the zombie to find out,
        // so it already stands there when the search ends. First throws if no place fits.
        var behind = Enumerable.Range(1, 40).Select(step => warrior.Transform.Position + new Vector3(0, 0, step * 0.2f))
            .First(place =>
            {
                zombie.Transform.Position = place;
                return health.Contains(camera.WorldToScreenPoint(body.Position).XY);
            });
        var labels = Numbers();

        zombie.DealDamage(7);
        var face = labels.Single(label => label.SceneObject.ActiveSelf).Text.RectTransform;
        for (var moment = 0; moment < 6; moment++)
        {
            // Looked at six times, from the moment of the blow to half a second on, since the
            // number moves after it pops.
            Assert.False(face.WorldRect.Overlaps(health), $"The number covers the hero's health {moment / 10f} s on.");
            // The zombie would otherwise be free to walk off, and the number might stay clear of
            // the bar for that reason alone.
            zombie.Transform.Position = behind;
            host.StepSeconds(0.1f);
        }
    }

    [Fact]
    public void A_heros_bar_counts_what_the_armour_holds_and_follows_a_new_armour_at_once()
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        var warrior = field.Party.Characters[0];
        var number = warrior.Transform.Find("Health/Text")!.SceneObject.RequireComponent<Label>();
        warrior.Damageable.DealDamage(42.1f);
        host.Step();
        Assert.Equal("34", number.Text);

        var armour = ItemManagementConfig.Instance.GetItemPreset(ItemType.WarriorArmor, 4);
        Assert.True(warrior.Equipment.TryApplyItem(armour, 4));
        host.Step();
        // The armour lifts the figure by 70, from 34 to 104, with no heal in between: one step
        // after the change is enough.
        Assert.Equal("104", number.Text);
    }

    /// <summary>The pool of numbers on the field's interface, shown or not.</summary>
    private static List<IndicatorUI> Numbers() => SceneManager.Find("Interface")!.Transform.Find("Numbers")!
        .SceneObject.GetComponentsInChildren<IndicatorUI>(includeInactive: true);
}
