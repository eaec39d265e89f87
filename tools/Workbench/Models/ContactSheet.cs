/*
 * Photographs the models and icons under a content path and lays the pictures out as one sheet.
 * Write boots a small scene with a camera and a caption, and passes each loaded object to
 * Photograph, which puts it on a temporary stand and takes the icon or the mesh route. Both routes
 * aim the one camera with Frame, then set the one caption and take the picture with Captioned.
 * Subjects are therefore handled one at a time, and each stand is destroyed before the next is
 * made.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Models;
using Tarnhold.Engine.Rendering;
using Tarnhold.Harness;
using Tarnhold.Workbench.Shots;

namespace Tarnhold.Workbench.Models;

/// <summary>Pictures of content, each framed in a cell with its name, its triangles and its size.</summary>
/// <param name="Turns">Degrees about y; a model gets one cell for each.</param>
/// <param name="Pitch">Degrees from above.</param>
/// <param name="Cell">Pixels across a cell.</param>
/// <param name="Columns">Cells across the sheet.</param>
public sealed record ContactSheet(float[] Turns, float Pitch, int Cell, int Columns)
{
    /// <summary>The share of a cell that its subject fills.</summary>
    private const float Fill = 0.78f;

    /// <summary>
    /// Frame and Captioned find the camera and the label by these names, so a rename here must be
    /// made there too.
    /// </summary>
    private const string Scene = """
        objects:
          Camera:
            components:
              Camera: { orthographic: true, far: 2000, lensShift: [0, 0.07], background: "#9DB8CC" }
          Canvas:
            components: { Canvas: { sortingOrder: 1000 } }
            children:
              Caption:
                rect: { anchor: fillBottom, pivot: [0.5, 0], size: [0, 290], margin: [40, 10, 40, 0] }
                components: { Label: { size: 100 } }
        """;

    /// <returns>Whether there was anything to show.</returns>
    public bool Write(Studio studio, string prefix, params (string Path, string Yaml)[] files)
    {
        var host = studio.Boot(studio.Options with
        {
            Files = [("Shots/Sheet", Scene), .. files],
            FirstScene = "Sheet",
            ScreenSize = (Cell, Cell),
        });
        var content = Run.Current.Options.Content;
        // The prefix is matched case-sensitively, and the cells keep the order of the content's
        // paths. The added files appear only if their own paths match. An object with nothing to
        // draw gives no cells.
        List<Picture> cells = [.. content.Paths
            .Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
            .Where(path => content.KindOf(path) != ContentKind.Scene)
            .SelectMany(path => Photograph(studio, host, Assets.Load<EngineObject>(path)))];
        if (cells.Count > 0)
            studio.Save(Picture.Sheet(cells, Columns));
        return cells.Count > 0;
    }

    private static Picture Captioned(Studio studio, string caption)
    {
        SceneManager.Find("Canvas/Caption")!.RequireComponent<Label>().Text = caption;
        return studio.Look();
    }

    private static IEnumerable<Vector3> WorldVertices(MeshRendererBase renderer)
    {
        // The pose is written at the time of the call, so callers must call again after turning
        // the stand. A vertex without a finish gets the default one, whose bone is 0, and so moves
        // with the first matrix.
        var data = renderer.Mesh!.Data;
        var pose = new Matrix4x4[data.Bones.Length + 1];
        renderer.WritePose(pose);
        return data.Vertices.Select((vertex, i) =>
            Vector3.Transform(vertex, pose[data.Finishes.ElementAtOrDefault(i).Bone]));
    }

    /// <summary>Large, and beside that about as small as on a tile.</summary>
    private static Picture PhotographIcon(Studio studio, Icon icon, Transform stand)
    {
        Frame(Quaternion.Identity, new Bounds(Vector3.Zero, new Vector3(icon.Aspect, 1, 0)));
        stand.SceneObject.AddComponent<SpriteRenderer>().Sprite = icon;
        var small = new SceneObject("Small", stand).AddComponent<SpriteRenderer>();
        (small.Sprite, small.Height) = (icon, 0.25f);
        // Nearer the camera than the large icon, so it is drawn in front. The offset grows with
        // the aspect just as the framed area does: at aspect 2 both double, and the small icon
        // keeps its place in the cell.
        small.Transform.Position = new Vector3(0.5f, -0.42f, -1) * MathF.Max(1, icon.Aspect);
        return Captioned(studio, $"{icon.Name}\nicon");
    }

    private static void Frame(Quaternion view, Bounds seen)
    {
        var camera = SceneManager.Find("Camera")!.RequireComponent<Camera>();
        // The cell is square, so the larger extent decides for both directions: an extent of 1
        // gives 1 / 0.78, about 1.28. The floor keeps the size above zero for a subject with no
        // extent.
        camera.OrthographicSize = MathF.Max(0.01f, MathF.Max(seen.Extents.X, seen.Extents.Y)) / Fill;
        // The bounds are in the view's own axes, so the point 10 units before their nearest face
        // is rotated back into the world.
        camera.Transform.SetPositionAndRotation(view * (seen.Center with { Z = seen.Min.Z - 10 }), view);
    }

    private List<Picture> Photograph(Studio studio, TestHost host, EngineObject subject)
    {
        var stand = new SceneObject("Stand").Transform;
        if (subject is Mesh mesh)
        {
            var renderer = stand.SceneObject.AddComponent<MeshRenderer>();
            renderer.Mesh = mesh;
            // The outline thins with small meshes: a diagonal of 1 gives 0.01, and from 3 upwards
            // it stays at 0.03.
            renderer.Material = new Material { Outline = MathF.Min(0.03f, mesh.Bounds.Size.Length() / 100) };
        }
        else if (subject is SceneObject template && template.GetComponentInChildren<MeshRendererBase>() is not null)
        {
            template.Instantiate(stand);
        }

        host.Step();
        // The spread runs the lazy PhotographMeshes to its end here, while the stand still exists.
        List<Picture> pictures = subject is Icon icon
            ? [PhotographIcon(studio, icon, stand)]
            : [.. PhotographMeshes(studio, subject.Name, stand)];
        stand.SceneObject.DestroyNow();
        return pictures;
    }

    private IEnumerable<Picture> PhotographMeshes(Studio studio, string name, Transform stand)
    {
        var renderers = stand.SceneObject.GetComponentsInChildren<MeshRendererBase>()
            .FindAll(renderer => renderer is { Enabled: true, Mesh: not null });
        if (renderers.Count == 0)
            yield break;

        // Measured before the first turn, so the caption gives the same size in each of the
        // subject's cells.
        var size = Bounds.Around([.. renderers.SelectMany(WorldVertices)]).Size;
        var triangles = renderers.Sum(renderer => renderer.Mesh!.TriangleCount);
        var view = Quaternion.Euler(Pitch, 0, 0);
        foreach (var turn in Turns)
        {
            stand.EulerAngles = new Vector3(0, turn, 0);
            // Undoes the view's rotation, so that the bounds fit what the tilted camera sees. This
            // is done anew for each turn, as turning changes the outline.
            var seen = renderers.SelectMany(WorldVertices).Select(point => Quaternion.Conjugate(view) * point);
            Frame(view, Bounds.Around([.. seen]));
            yield return Captioned(studio, $"{name}\n{triangles} tris, {size.X:0.##} x {size.Y:0.##} x {size.Z:0.##}");
        }
    }
}
