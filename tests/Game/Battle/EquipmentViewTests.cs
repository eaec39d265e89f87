/*
 * Checks that equipping a hero changes both the inventory and what hangs on the body. Pieces are
 * offered through TryApplyItem with presets from the item configuration, and the tests then look
 * at the children of named bones, the skin's mesh and the worn level. The views are looked at
 * after a host step, not straight after the change.
 */
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Rendering;
using Tarnhold.Game.Merge.Items;

namespace Tarnhold.Tests.Game.Battle;

public sealed class EquipmentViewTests
{
    [Fact]
    public void What_a_hero_wears_shows_on_the_body_and_a_better_piece_takes_its_place()
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        var warrior = field.Party.Characters[0];
        var body = warrior.Transform.Find("Body")!;
        var skin = body.Find("Skin")!.SceneObject.RequireComponent<SkinnedMeshRenderer>();
        // For "Right" the path ends in ArmRight/ForearmRight/HandRight/GripRight, under which the
        // weapon's view hangs.
        Transform Grip(string side) => body.Find($"Hips/Chest/Arm{side}/Forearm{side}/Hand{side}/Grip{side}")!;
        Assert.Equal("WoodenSword", Assert.Single(Grip("Right").Children).Name);
        Assert.Equal("TwigBow", Assert.Single(Grip("Left").Children).Name);
        Assert.Empty(body.Find("Hips/Chest/Back")!.Children);

        foreach (var (type, level) in new[] { (ItemType.WarriorArmor, 6), (ItemType.WarriorRanged, 7) })
        {
            var preset = ItemManagementConfig.Instance.GetItemPreset(type, level);
            Assert.True(warrior.Equipment.TryApplyItem(preset, level));
        }

        host.Step();

        Assert.Same(Assets.Load<SkinnedMeshRenderer>("Heroes/Art/WarriorSkins/Level6").Mesh, skin.Mesh);
        Assert.Single(body.Find("Hips/Chest/Head/Hat")!.Children);
        var cape = Assert.Single(body.Find("Hips/Chest/Back")!.Children).SceneObject.RequireComponent<Cloth>();
        // The cape's cloth must collide with this body's own guard, so its one capsule is compared
        // with the bone found here.
        Assert.Equal(body.Find("Hips/CapeGuard"), Assert.Single(cape.CapsuleColliders).Transform);
        // The sword stays in the right hand, so it is filtered out before looking for the
        // arbalest. The bow was in the left hand, which must now be empty.
        Assert.Equal("SteelArbalest", Assert.Single(Grip("Right").Children, view => view.Name != "WoodenSword").Name);
        Assert.Empty(Grip("Left").Children);
    }

    [Fact]
    public void Each_better_armour_takes_the_place_of_the_last_leaving_one_hat_and_one_cape_at_most()
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        var warrior = field.Party.Characters[0];
        var chest = warrior.Transform.Find("Body/Hips/Chest")!;
        var top = ItemManagementConfig.Instance.GetMaxLevel(ItemType.WarriorArmor);
        for (var level = 2; level <= top; level++)
        {
            var armour = ItemManagementConfig.Instance.GetItemPreset(ItemType.WarriorArmor, level);
            Assert.True(warrior.Equipment.TryApplyItem(armour, level));
            host.Step();
            // A level may come without a hat or a cape, but two at once would mean that the last
            // armour's view was left behind.
            Assert.InRange(chest.Find("Head/Hat")!.Children.Count, 0, 1);
            Assert.InRange(chest.Find("Back")!.Children.Count, 0, 1);
        }

        Assert.Single(chest.Find("Head/Hat")!.Children);
    }

    /// <summary>
    /// The warrior starts with a level 1 sword: offering 3 gives 3, offering another 1 gives 2, and
    /// the refused mage's piece leaves it at 1.
    /// </summary>
    [Theory]
    [InlineData(ItemType.WarriorMelee, 3, true, 3)]
    [InlineData(ItemType.WarriorMelee, 1, true, 2)] // an equal piece merges with the worn one
    [InlineData(ItemType.WarriorMelee, 1, true, 0)] // at the top level the two make one of the same
    [InlineData(ItemType.MageMelee, 3, false, 1)] // the mage's, not the warrior's
    public void A_hero_takes_its_own_better_or_equal_pieces_and_refuses_the_rest(
        ItemType type, int below, bool taken, int after)
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        var sword = field.Party.Characters[0].Equipment;
        var config = ItemManagementConfig.Instance;
        var top = config.GetMaxLevel(type);
        bool Offer(int level) => sword.TryApplyItem(config.GetItemPreset(type, level), level);
        // Attribute arguments must be constants, while the top level is read from the
        // configuration, so a 0 marks the row whose two levels are filled in here. The hero is
        // first brought to the top, then offered the same level again.
        if (after == 0)
        {
            Assert.True(Offer(top));
            (below, after) = (top, top);
        }

        Assert.Equal(taken, Offer(below));
        // The warrior's own type is looked up, not the offered one, so that the mage's row shows
        // the sword untouched.
        Assert.True(sword.Inventory.TryGetItemInfo(ItemType.WarriorMelee, out var worn));
        Assert.Equal(after, worn.Level);
    }
}
