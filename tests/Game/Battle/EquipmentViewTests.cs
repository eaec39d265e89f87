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
        Transform Grip(string side) => body.Find($"Hips/Chest/Arm{side}/Forearm{side}/Hand{side}/Grip{side}")!;
        Assert.Equal("WoodenSword", Assert.Single(Grip("Right").Children).Name);
        Assert.Equal("TwigBow", Assert.Single(Grip("Left").Children).Name);
        Assert.Empty(body.Find("Hips/Chest/Back")!.Children);

        foreach (var (type, level) in new[] { (ItemType.WarriorArmor, 6), (ItemType.WarriorRanged, 7) })
            Assert.True(warrior.Equipment.TryApplyItem(ItemManagementConfig.Instance.GetItemPreset(type, level), level));
        host.Step();

        Assert.Same(Assets.Load<SkinnedMeshRenderer>("Heroes/Art/WarriorSkins/Level6").Mesh, skin.Mesh);
        Assert.Single(body.Find("Hips/Chest/Head/Hat")!.Children);
        var cape = Assert.Single(body.Find("Hips/Chest/Back")!.Children).SceneObject.RequireComponent<Cloth>();
        Assert.Equal(body.Find("Hips/CapeGuard"), Assert.Single(cape.CapsuleColliders).Transform);
        Assert.Equal("SteelArbalest", Assert.Single(Grip("Right").Children, view => view.Name != "WoodenSword").Name);
        Assert.Empty(Grip("Left").Children);
    }
}
