using Tarnhold.Engine.Animation;
using Tarnhold.Engine.Rendering;
using Tarnhold.Game.Battle.Units;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Shots;

/// <summary>
/// The shipped party fighting the shipped waves on the road: a fight from the battle's camera, and a strip of frames of
/// every attack and of a death, each filmed close up when it comes in the fight.
/// </summary>
public sealed class BattleShots : IShotSet
{
    private const int Frames = 8;

    // The middle of the portrait screen, which the close-ups fill.
    private static readonly Rect Middle = new(0, 0.3f, 1, 0.4f);

    public static void Fight(Studio studio)
    {
        var field = Begin(studio);
        field.Host.StepSeconds(7);
        studio.Snap();
    }

    public static void Sword(Studio studio) =>
        FilmHero(studio, "Warrior", state => state.StartsWith("CloseAttack", StringComparison.Ordinal));

    public static void Bow(Studio studio) => FilmHero(studio, "Warrior", state => state == "BowAttack");

    public static void Crossbow(Studio studio) =>
        FilmHero(studio, "Warrior", state => state == "CrossbowFire", (ItemType.WarriorRanged, 6));

    public static void Staff(Studio studio) =>
        FilmHero(studio, "Mage", state => state.StartsWith("MageCloseAttack", StringComparison.Ordinal));

    public static void Spell(Studio studio) =>
        FilmHero(studio, "Mage", state => state.StartsWith("MagicRange", StringComparison.Ordinal));

    public static void WeaponSwitch(Studio studio) => FilmHero(studio, "Warrior", state => state == "EquipWeapon");

    public static void Punches(Studio studio)
    {
        var field = Begin(studio);
        Film(studio, field, zombie => Playing(zombie, 0).StartsWith("CloseAttack", StringComparison.Ordinal), 0.07f);
    }

    public static void Throw(Studio studio)
    {
        var field = Begin(studio);
        Film(studio, field, zombie => Playing(zombie, 0) == "RangeAttack", 0.12f);
    }

    public static void Stun(Studio studio)
    {
        var field = Begin(studio);
        Zombie? zombie = null;
        field.Host.StepUntil(() => (zombie = field.Fight.SpawnedEnemies.OfType<Zombie>()
            .FirstOrDefault(unit => !unit.IsDead && Playing(unit, 0) == "Walk")) is not null);
        zombie!.SceneObject.RequireComponent<ZombieStunEffect>().ApplyEffect();
        Film(studio, field, unit => unit == zombie && Playing(unit, 0) == "Stun", 0.2f);
    }

    public static void Death(Studio studio)
    {
        var field = Begin(studio);
        Film(studio, field, zombie => zombie.IsDead, 0.3f, frames: 12);
    }

    // Into the fight: the rest, the walk, and the attack.
    private static BattleField Begin(Studio studio, (ItemType Type, int Level)? give = null)
    {
        var field = BattleField.Start(studio.Boot(BattleField.Options(studio.Options, seed: 3)));
        if (give is { } item)
        {
            var preset = (EquipmentItemPreset)ItemManagementConfig.Instance.GetItemPreset(item.Type, item.Level);
            field.Party.GetCharacterEquipment(preset.CharactersCanUse).TryApplyItem(preset, item.Level);
        }

        field.Enter(GameHandler.Stage.Rest);
        field.Host.StepSeconds(2);
        field.Enter(GameHandler.Stage.TransitionBetweenWaves);
        field.Enter(GameHandler.Stage.Fight);
        return field;
    }

    private static void FilmHero(
        Studio studio, string name, Func<string, bool> state, (ItemType Type, int Level)? give = null)
    {
        var field = Begin(studio, give);
        var hero = field.Party.Characters.First(character => character.Name == name);
        var animator = hero.SceneObject.GetComponentInChildren<Animator>()!;
        field.Host.StepUntil(() => state(animator.GetCurrentState(1).Name), 90);
        Track(studio, field.Host, () => hero.Transform.Position, new Vector3(4.2f, 2.6f, 5.6f), Frames, 0.06f);
    }

    private static void Film(Studio studio, BattleField field, Func<Zombie, bool> when, float apart, int frames = Frames)
    {
        Zombie? found = null;
        field.Host.StepUntil(
            () => (found = field.Fight.SpawnedEnemies.OfType<Zombie>().FirstOrDefault(when)) is not null, 120);
        var body = found!.Ragdoll.CenterBody.Transform;

        // From the side, so that neither the heroes nor the crowd behind stand in the way.
        var side = body.Position.X > 0 ? -1 : 1;
        Track(studio, field.Host, () => body.Position with { Y = 0 }, new Vector3(4.8f * side, 3, -1.6f), frames, apart);
    }

    private static string Playing(Zombie zombie, int layer) =>
        zombie.SceneObject.GetComponentInChildren<Animator>()!.GetCurrentState(layer).Name;

    // The camera keeps the subject in the middle, from the same side and a little above, at the height of a chest. It
    // stands on the road, clear of the scenery.
    private static void Track(
        Studio studio, TestHost host, Func<Vector3> subject, Vector3 offset, int frames, float secondsApart)
    {
        List<Picture> cells = [];
        for (var i = 0; i < frames; i++)
        {
            var focus = subject() + Vector3.Up;
            var camera = Camera.Main!.Transform;
            camera.Position = focus + offset;
            camera.LookAt(focus);
            cells.Add(studio.Look().Crop(Middle));
            host.StepSeconds(secondsApart);
        }

        studio.Save(Picture.Sheet(cells, 4));
    }
}
