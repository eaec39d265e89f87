/*
 * Dresses one hero at a time on a bare stage and collects square pictures into sheets. Outfits
 * goes through the levels from three view and weapon pairings, while Film plays a list of clips
 * and samples each from two sides. Both boot the stage, then for each figure call Dress, step the
 * host, call LookFrom and destroy the figure before the next one takes its place. The stage has a
 * single camera, which LookFrom moves for each picture.
 */
using Tarnhold.Engine.Animation;
using Tarnhold.Engine.Rendering;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Shots;

/// <summary>The heroes in every outfit and every clip, as the battle's camera sees them and from the front.</summary>
public sealed class HeroArtShots : IShotSet
{
    private const int Cell = 240;
    /// <summary>
    /// Also sets the layout of the outfit sheets and, by its half, the hand that holds a ranged
    /// weapon.
    /// </summary>
    private const int Levels = 10;
    private const int Frames = 8;

    private const string Scene = """
        objects:
          Camera:
            components: { Camera: { orthographic: true, orthographicSize: 2, background: "#E8BF80" } }
            children:
              Sun: { rotation: [15, 30, 0], components: { Light: { type: Directional, color: "#FFEBBD" } } }
        """;

    // Without the game's components on the figure, something else has to answer the clips' events.
    private const string Puppets = """
        assets:
          Warrior: { extends: Heroes/Art/Warrior, components: &deaf { Animator: { events: { EventInvoked: [] } } } }
          Mage: { extends: Heroes/Art/Mage, components: *deaf }
        """;

    private static readonly Quaternion Behind = Quaternion.Euler(42, 0, 0);
    private static readonly Quaternion Front = Quaternion.Euler(12, 200, 0);

    public static void Outfits(Studio studio)
    {
        var host = Boot(studio);
        foreach (var hero in (string[])["Warrior", "Mage"])
        {
            List<Picture> cells = [];
            foreach (var (view, ladder) in new[] { (Front, "Melee"), (Behind, "Melee"), (Behind, "Ranged") })
            {
                for (var level = 1; level <= Levels; level++)
                {
                    var figure = Dress(hero, ladder, level);
                    host.StepSeconds(0.3f);
                    cells.Add(LookFrom(studio, view));
                    figure.DestroyNow();
                }
            }

            // Three views of ten levels make 30 cells; at five to a row, each view takes two rows.
            studio.Save(Picture.Sheet(cells, Levels / 2), hero.ToLowerInvariant());
        }
    }

    public static void WarriorClips(Studio studio) => Film(
        studio,
        "Warrior",
        ("CloseAttackRight", "Melee", 5),
        ("CloseAttackLeft", "Melee", 4),
        ("BowAttack", "Ranged", 2),
        ("CrossbowFire", "Ranged", 7),
        ("EquipWeapon", "Melee", 1),
        ("Walk", "Melee", 3),
        ("Death", "Melee", 6),
        ("Revive", "Melee", 6));

    public static void MageClips(Studio studio) => Film(
        studio,
        "Mage",
        ("MageCloseAttack_1", "Melee", 4),
        ("MageCloseAttack_2", "Melee", 5),
        ("MageCloseAttack_3", "Melee", 6),
        ("MageCloseAttack_4", "Melee", 7),
        ("MagicRange_1", "Ranged", 4),
        ("MagicRange_2", "Ranged", 5),
        ("MagicRange_3", "Ranged", 8),
        ("Walk", "Melee", 1));

    private static void Film(Studio studio, string hero, params (string State, string Ladder, int Level)[] takes)
    {
        var host = Boot(studio);
        List<Picture> behind = [], front = [];
        foreach (var (state, ladder, level) in takes)
        {
            var figure = Dress(hero, ladder, level);
            var animator = figure.RequireComponent<Animator>();
            host.Step();
            animator.SetInteger("MoveSpeed", state == "Walk" ? 1 : 0);
            animator.Play(state);
            host.Step();
            // The state may have started on layer 1 or on the base layer, so layer 1 is asked
            // first and layer 0 is taken if the name differs.
            var playing = animator.GetCurrentState(animator.GetCurrentState(1).Name == state ? 1 : 0);
            for (var frame = 0; frame < Frames; frame++)
            {
                // Dividing by one more than the number of frames keeps the pictures inside the
                // clip: a clip of 0.9 seconds is stepped by 0.1 and last pictured near 0.8, short
                // of its end.
                host.StepSeconds(playing.Clip!.Length / (Frames + 1));
                behind.Add(LookFrom(studio, Behind));
                front.Add(LookFrom(studio, Quaternion.Euler(10, 240, 0)));
            }

            figure.DestroyNow();
        }

        studio.Save(Picture.Sheet(behind, Frames), "behind");
        studio.Save(Picture.Sheet(front, Frames), "front");
    }

    private static TestHost Boot(Studio studio) => studio.Boot(studio.Options with
    {
        Files = [("Shots/Stage", Scene), ("Shots/Puppets", Puppets)],
        FirstScene = "Stage",
        ScreenSize = (Cell, Cell),
    });

    /// <summary>
    /// Builds a figure from its puppet, swaps in the level's skin and hangs hat, cape and weapon on
    /// sockets found from the chest. Levels count from 1.
    /// </summary>
    private static SceneObject Dress(string hero, string ladder, int level)
    {
        var figure = Assets.Load<SceneObject>($"Shots/Puppets/{hero}").Instantiate();
        var chest = figure.Transform.Find("Hips/Chest")!;
        figure.GetComponentInChildren<SkinnedMeshRenderer>()!.Mesh =
            Assets.Load<SkinnedMeshRenderer>($"Heroes/Art/{hero}Skins/Level{level}").Mesh;
        Wear($"Heroes/Art/{hero}Hats/Level{level}", "Head/Hat");
        Wear($"Heroes/Art/{hero}Capes/Level{level}", "Back");

        var paths = Run.Current.Options.Content.Paths;
        // The weapon is picked by its place among the matching paths, so their order must follow
        // the levels; with fewer paths than the level, ElementAt throws.
        var weapon = paths
            .Where(path => path.StartsWith($"Items/Art/{hero}{ladder}/Views/", StringComparison.Ordinal))
            .ElementAt(level - 1);
        // The comparison with Levels / 2 binds before "==". A ranged weapon goes left for the
        // Warrior up to level 5 and for the Mage from level 6: Warrior 2 is left, Warrior 7 right,
        // Mage 8 left. Melee is always right.
        var side = ladder == "Ranged" && level <= Levels / 2 == (hero == "Warrior") ? "Left" : "Right";
        Wear(weapon, $"Arm{side}/Forearm{side}/Hand{side}/Grip{side}");
        return figure;

        void Wear(string path, string socket)
        {
            // A level without a hat or cape of its own is no error; the figure simply goes
            // without.
            if (Run.Current.Options.Content.Paths.Contains(path))
                Assets.Load<SceneObject>(path).Instantiate(chest.Find(socket));
        }
    }

    private static Picture LookFrom(Studio studio, Quaternion view)
    {
        // Backs the camera off 15 units from a point 1.2 above the origin, against its own
        // direction, so every view centres on that point. The projection is orthographic, so the
        // distance does not alter the size, and the sun, a child of the camera, turns along.
        Camera.Main!.Transform.SetPositionAndRotation(new Vector3(0, 1.2f, 0) + view * new Vector3(0, 0, -15), view);
        return studio.Look();
    }
}
