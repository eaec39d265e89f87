/*
 * Plays one particle effect per shot and lays eight moments of it side by side. OnCanvas puts the
 * effect on an interface panel and InWorld puts it in a small 3D scene. Each shot picks the time
 * between frames, to suit how fast its effect runs, and its place or crop. The effect's name
 * completes the asset path, so it must match an asset in the folder its helper reads.
 */
using Tarnhold.Engine.Particles;
using Tarnhold.Engine.Tweens;

namespace Tarnhold.Workbench.Shots;

/// <summary>A strip of frames for each shipped effect.</summary>
public sealed class ParticleShots : IShotSet
{
    private const string Panel = """
        objects:
          Canvas:
            components: { Canvas: {}, Image: { color: night } }
            children:
              Tile:
                rect: { size: 160 }
                components: { Image: { radius: 28, top: blueLight, bottom: blue, rim: 5, lip: 10 } }
        """;

    /// <summary>
    /// The ground's top face lies at y = 0 and the figure's box runs from 0 to 1.8, so an effect
    /// placed at the origin starts at its feet.
    /// </summary>
    private const string Meadow = """
        objects:
          Camera: { position: [0, 9, -12], rotation: [34, 0, 0], components: { Camera: { fieldOfView: 55 } } }
          Sun: { rotation: [50, 40, 0], components: { Light: {} } }
          Ground:
            components:
              MeshRenderer:
                mesh: { class: Model, pieces: [{ box: [80, 1, 80], at: [0, -0.5, 0], color: "#6DB544" }] }
                materials: [{ rim: 0 }]
          Figure:
            components:
              MeshRenderer:
                mesh: { class: Model, pieces: [{ box: [0.8, 1.8, 0.6], at: [0, 0.9, 0], color: grey }] }
        """;

    private static readonly Rect Middle = new(0.15f, 0.33f, 0.7f, 0.38f);

    public static void Merge(Studio studio) => OnCanvas(studio, "Merge", 0.07f, Middle);

    public static void OpenChest(Studio studio) => OnCanvas(studio, "OpenChest", 0.09f, Middle);

    public static void Explosion(Studio studio) => OnCanvas(studio, "Explosion", 0.1f, new Rect(0, 0.25f, 1, 0.55f));

    public static void Confetti(Studio studio) => OnCanvas(studio, "Confetti", 0.3f, crop: null);

    public static void Glitter(Studio studio) => OnCanvas(studio, "Glitter", 0.3f, Middle);

    /// <summary>
    /// Chest height, and just in front of the figure, whose near face is at z = -0.3.
    /// </summary>
    public static void Hit(Studio studio) => InWorld(studio, "Hit", 0.05f, new Vector3(0, 1.2f, -0.5f));

    public static void Heal(Studio studio) => InWorld(studio, "Heal", 0.13f);

    public static void Equip(Studio studio) => InWorld(studio, "Equip", 0.13f);

    public static void Dust(Studio studio) => InWorld(studio, "Dust", 0.07f);

    public static void Blast(Studio studio) => InWorld(studio, "Blast", 0.08f);

    /// <summary>
    /// The trail needs movement to show. Seven gaps of 0.07 make 0.49 seconds, about the length of
    /// the 0.5 second flight.
    /// </summary>
    public static void Trail(Studio studio) =>
        InWorld(studio, "Trail", 0.07f, new Vector3(-3, 1, -1), flyTo: new Vector3(3, 2, 0));

    private static void OnCanvas(Studio studio, string name, float secondsApart, Rect? crop)
    {
        var host = studio.Stage(Panel);
        // Made a child of the canvas, beside the tile, so that it is laid out in the canvas's
        // space.
        Assets.Load<SceneObject>($"Particles/Canvas/{name}").Instantiate(SceneManager.Find("Canvas")!.Transform);
        host.Step(2);
        studio.Strip(8, secondsApart, crop, columns: 8);
    }

    private static void InWorld(
        Studio studio, string name, float secondsApart, Vector3 place = default, Vector3? flyTo = null)
    {
        var host = studio.Stage(Meadow);
        var effect = Assets.Load<ParticleSystem>($"Particles/World/{name}").Instantiate(place, Quaternion.Identity);
        effect.Play();
        // A linear ease moves the effect the same distance between frames; without an end point it
        // stays where it was placed.
        if (flyTo is { } end)
            effect.Transform.TweenPosition(end, 0.5f).SetEase(Ease.Linear);
        host.Step(2);
        studio.Strip(8, secondsApart, Middle, columns: 8);
    }
}
