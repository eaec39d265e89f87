/*
 * Photographs each location as a sheet of six views and prints its highest triangle count. Tour
 * loads the location's scene beside a fixed camera and slides the scenery past it, keeping the
 * part of each view above the grid. SpawnHorde fills the last view with figures. Icons goes its
 * own way, through a ContactSheet.
 */
using Tarnhold.Engine.Rendering;
using Tarnhold.Workbench.Models;

namespace Tarnhold.Workbench.Shots;

/// <summary>Each location through the battle's camera, all the way round its loop, and their icons.</summary>
public sealed class LocationShots : IShotSet
{
    private const float LapLength = 48;
    private const int ViewsPerLap = 6;

    private const string Stage = """
        objects:
          Eye:
            tag: MainCamera
            position: [0, 10, -10.5]
            rotation: [33, 0, 0]
            components: { Camera: { fieldOfView: 59, lensShift: [0, 0.254], near: 1 } }
        """;

    /// <summary>
    /// Rows count from the bottom, so this keeps the top 48 percent of the picture at full width.
    /// </summary>
    private static readonly Rect AboveGrid = new(0, 0.52f, 1, 0.48f);

    /// <summary>
    /// The method's name is also part of the scene's name, here EnvironmentMeadow, so renaming a
    /// method changes what it loads. The last argument names the horde's material.
    /// </summary>
    public static void Meadow(Studio studio) => Tour(studio, nameof(Meadow), "Meadow");

    public static void Forest(Studio studio) => Tour(studio, nameof(Forest), "Swamp");

    public static void Graveyard(Studio studio) => Tour(studio, nameof(Graveyard), "Grave");

    public static void Canyon(Studio studio) => Tour(studio, nameof(Canyon), "Desert");

    public static void Pass(Studio studio) => Tour(studio, nameof(Pass), "Frost");

    public static void Icons(Studio studio) =>
        new ContactSheet(Turns: [0], Pitch: 0, Cell: 200, Columns: 5).Write(studio, "Locations/Icons/", []);

    /// <summary>A sheet of views, the last with a horde in the colours of <paramref name="zombies"/>.</summary>
    private static void Tour(Studio studio, string location, string zombies)
    {
        var host = studio.Stage(Stage);
        SceneManager.SetActive(SceneManager.Load($"Environment{location}"));
        host.StepSeconds(3);

        List<Picture> views = [];
        var mostTriangles = 0;
        for (var i = 0; i < ViewsPerLap; i++)
        {
            // The camera stays still and the scenery moves 48 / 6 = 8 units a view, from 0 to -40.
            // A seventh view at -48 would complete the lap and repeat the first.
            SceneManager.Find("Scenery")!.Transform.Position = new Vector3(0, 0, -LapLength * i / ViewsPerLap);
            if (i == ViewsPerLap - 1)
                SpawnHorde(Assets.Load<Material>($"Zombies/Art/Materials/{zombies}"));
            host.StepSeconds(0.5f);
            views.Add(studio.Look().Crop(AboveGrid));
            // The last view is left out because the horde's triangles would be counted as scenery.
            if (i < ViewsPerLap - 1)
                mostTriangles = Math.Max(mostTriangles, studio.Renderer.World.TriangleCount);
        }

        Console.WriteLine($"{location}: up to {mostTriangles} triangles of scenery in view");
        studio.Save(Picture.Sheet(views, columns: 3));
    }

    private static void SpawnHorde(Material paint)
    {
        var chance = new Chance(1);
        for (var i = 0; i < 24; i++)
        {
            // Whole-number division makes 6 rows of 4: figure 0 stands at (-2.4, 3) and figure 23
            // at (2.4, 15), before the random shift that breaks up the grid.
            var place = new Vector3(i % 4 * 1.6f - 2.4f, 0, i / 4 * 2.4f + 3) + chance.InsideUnitSphere().Flat;
            var figure = Assets.Load<SkinnedMeshRenderer>("Zombies/Art/Rig")
                .Instantiate(place, Quaternion.Euler(0, 180, 0));
            figure.Material = paint;
        }
    }
}
