/*
 * Films zombie figures on a bare road, without the game. Gaits, Actions and BossBlows hand rows of
 * figure, clip and duration to Film, while Falls lets physics take over from the animation; both
 * collect their frames through Record. Crowd instead looks at a whole field of figures, first
 * without a boss and then with each in turn. Every staging boots a new run and ends the one
 * before, but the pictures already taken stay in the list until the sheet is saved.
 */
using Tarnhold.Engine.Animation;
using Tarnhold.Engine.Physics;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Shots;

/// <summary>The zombies with no game round them: their clips, their falls and how they read in a crowd.</summary>
public sealed class ZombieArtShots : IShotSet
{
    private const string Figures = "Zombies/Art/Figures/";
    /// <summary>
    /// Both the pictures per recording and the columns of the sheet, so that each recording fills
    /// exactly one row.
    /// </summary>
    private const int Frames = 10;

    /// <summary>
    /// A share of the screen, not pixels, so it holds at any width: from 0.25 to 0.75 across, and
    /// 0.3 of the height.
    /// </summary>
    private static readonly Rect Middle = new(0.25f, 0.39f, 0.5f, 0.3f);

    private static readonly string[] Bosses = ["PumpkinKing", "OldStump", "Reaper", "Pharaoh", "Yeti"];

    public static void Gaits(Studio studio) => Film(
        studio,
        ("Shambler", "Idle", 2.4f), ("Shambler", "Walk", 0.95f), ("Sprinter", "Run", 0.5f), ("Farmer", "Walk", 0.95f),
        ("Farmer", "Idle", 1.6f), ("Knight", "Walk", 1));

    public static void Actions(Studio studio) => Film(
        studio,
        ("Shambler", "CloseAttack1", 0.8f), ("Brute", "CloseAttack2", 0.8f), ("Knight", "CloseAttack1", 0.8f),
        ("Farmer", "RangeAttack", 1), ("Glutton", "Stun", 1), ("Shambler", "Death", 1));

    public static void BossBlows(Studio studio) =>
        Film(studio, [.. Bosses.Select(boss => (boss, "CloseAttack1", 1.15f))]);

    /// <summary>
    /// Seen from the side: the camera looks along -x while the figure heads roughly towards -z and
    /// is pushed towards +z, so it falls backwards across the picture.
    /// </summary>
    public static void Falls(Studio studio)
    {
        List<Picture> frames = [];
        foreach (var (name, push) in new[] { ("Shambler", 12), ("Skeleton", 26), ("Glutton", 16), ("Yeti", 20) })
        {
            var host = Stage(studio, "[12, 6, 1.5]", "[19, -90, 0]");
            var figure = Spawn(name, Vector3.Zero, 175, "Walk");
            host.StepSeconds(0.4f);
            // The animator is switched off before the limbs are released, or it would go on posing
            // what physics should move. Only the first body is pushed and the others are dragged
            // along; a push of 12 gives it a velocity of (0, 6, 12).
            figure.Enabled = false;
            var limbs = figure.SceneObject.GetComponentsInChildren<Rigidbody>();
            limbs.ForEach(limb => limb.IsKinematic = false);
            limbs[0].Velocity = new Vector3(0, 0.5f, 1) * push;
            Record(studio, host, 1.6f, new Rect(0, 0.33f, 1, 0.4f), frames);
        }

        studio.Save(Picture.Sheet(frames, Frames));
    }

    /// <summary>Every kind as the battle's camera sees it, and then each boss among them.</summary>
    public static void Crowd(Studio studio)
    {
        var host = Stage(studio, "[0, 10, -10.5]", "[29, 0, 0]");
        var chance = new Chance(3);
        // Taken from the content's paths, so a new figure in the folder joins the crowd by itself.
        // At least one must remain besides the bosses, since the loop divides by the count.
        string[] kinds = [.. Run.Current.Options.Content.Paths
            .Where(path => path.StartsWith(Figures, StringComparison.Ordinal))
            .Select(path => path[Figures.Length..])
            .Except(Bosses)];
        for (var i = 0; i < 40; i++)
        {
            // Four to a row: 39 gives column 3 and row 9, so x = 2.7 and z = 22.6 before the
            // random shift. The division i / 4 is a whole-number one, which keeps rows straight.
            var place = new Vector3(i % 4 * 1.8f - 2.7f, 0, 1 + i / 4 * 2.4f) + chance.InsideUnitSphere().Flat / 2;
            Spawn(kinds[i % kinds.Length], place, chance.Range(165f, 195f), "Walk", chance.Range(0f, 1f));
        }

        var field = new Rect(0, 0.3f, 1, 0.6f);
        host.Step(2);
        List<Picture> frames = [studio.Look().Crop(field)];
        foreach (var name in Bosses)
        {
            var boss = Spawn(name, new Vector3(0, 0, 1), 180, "Walk");
            host.StepSeconds(0.3f);
            frames.Add(studio.Look().Crop(field));
            // Removed at once, so the next picture holds only its own boss. The crowd walks on for
            // 0.3 seconds between pictures.
            boss.SceneObject.DestroyNow();
        }

        studio.Save(Picture.Sheet(frames, 3));
    }

    private static void Film(Studio studio, params (string Figure, string State, float Seconds)[] rows)
    {
        List<Picture> frames = [];
        foreach (var (name, state, seconds) in rows)
        {
            var host = Stage(studio, "[0, 5.4, -9]", "[27, 0, 0]");
            // Overrides the scale that the figure came with, so all rows are filmed at scale one.
            Spawn(name, Vector3.Zero, 150, state).Transform.LocalScale = Vector3.One;
            host.Step();
            Record(studio, host, seconds, Middle, frames);
        }

        studio.Save(Picture.Sheet(frames, Frames));
    }

    /// <summary>
    /// Looks before it steps, so the first frame is the starting pose and the last falls one
    /// interval short of the end. With 2.4 seconds the frames are 0.24 apart, from 0 to 2.16, each
    /// reached in six steps of 0.04.
    /// </summary>
    private static void Record(Studio studio, TestHost host, float seconds, Rect crop, List<Picture> frames)
    {
        for (var i = 0; i < Frames; i++)
        {
            frames.Add(studio.Look().Crop(crop));
            host.Step(6, seconds / Frames / 6);
        }
    }

    private static Animator Spawn(string name, Vector3 place, float heading, string state, float phase = 0)
    {
        var figure = Assets.Load<Animator>(Figures + name).Instantiate(place, Quaternion.Euler(0, heading, 0));
        // Added before Play, so that a receiver is there when the clip raises its events.
        figure.SceneObject.AddComponent<ShadowBoxer>();
        figure.Play(state, 0, phase);
        return figure;
    }

    /// <summary>
    /// The eye and gaze are pasted into the YAML as list text, such as "[0, 10, -10.5]". The
    /// collider's top lies at -2 + 4 / 2 = 0, level with the ground, and the lane is raised by 0.01
    /// so that the two planes don't flicker through each other.
    /// </summary>
    private static TestHost Stage(Studio studio, string eye, string gaze) => studio.Stage($$"""
        objects:
          Camera: { position: {{eye}}, rotation: {{gaze}}, components: { Camera: { fieldOfView: 55 } } }
          Road:
            layer: Ground
            components:
              BoxCollider: { center: [0, -2, 0], size: [200, 4, 200] }
              MeshRenderer:
                mesh:
                  class: Model
                  pieces: [{ plane: 200, color: "#7CC74E" }, { plane: [8, 200], at: [0, 0.01, 0], color: "#EDC585" }]
                materials: [{ rim: 0 }]
        """);

    /// <summary>Answers the clips' events, as a unit's animator controller would.</summary>
    private sealed class ShadowBoxer : Component
    {
        public string? LastEvent { get; private set; }

        public void EventInvoked(string name) => LastEvent = name;
    }
}
