/*
 * Photographs physics and scene-building components on a plain lit field. Ragdoll, Crowd, Cape and
 * WallsAndGrid go through Stage, which sets the camera and can add a piece of scene text, while
 * Gradients stages a flat canvas of its own. Show gives bare colliders a visible shape, and it
 * must run before the strip is taken. Moving subjects are shot as strips, still ones as a single
 * picture.
 */
using Tarnhold.Engine.Models;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Rendering;
using Tarnhold.Foundation.Grids;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Shots;

/// <summary>The bare colliders of crowds and ragdolls in motion, cloth, and the tools that lay out a scene.</summary>
public sealed class PhysicsShots : IShotSet
{
    private static readonly Rect Middle = new(0, 0.3f, 1, 0.4f);

    public static void Ragdoll(Studio studio)
    {
        var host = Stage(studio, "[9, 2.5, 7]", "[11, -90, 0]");
        var walker = Dummies.Spawn(host, 1)[0];
        walker.Position = Vector3.Forward * 5.5f;
        walker.Rotation = Quaternion.Euler(0, 170, 0);
        // The walker is placed and turned first, because from here on the picture follows the
        // limbs that Fell returns. Each limb must carry a collider.
        foreach (var limb in Dummies.Fell(walker, new Vector3(0, 8, 16)))
            Show(limb.GetComponent<Collider>()!);
        studio.Strip(12, 0.13f, Middle);
    }

    public static void Crowd(Studio studio)
    {
        var host = Stage(studio, "[0, 26, -8]", "[65, 0, 0]");
        foreach (var walker in Dummies.Spawn(host, 60))
            Show(walker.GetComponent<Collider>()!);
        // Seven and a half seconds lie between the first and last frame, enough for a crowd to
        // shift visibly, where the fall above is sampled every 0.13 seconds.
        studio.Strip(4, 2.5f, Middle);
    }

    public static void Cape(Studio studio)
    {
        // The plane is 1.1 long and centred 0.55 below the cape's origin, so it hangs from 1.4
        // down to 0.3. It starts at z = -0.32, just clear of the knight's capsule of radius 0.3,
        // which "@.." names as the cloth's collider.
        Stage(studio, "[3.5, 2, -3]", "[13, -49, 0]", """
            Knight:
              components:
                CapsuleCollider: { center: [0, 0.9, 0], radius: 0.3, height: 1.8 }
                MeshRenderer:
                  mesh: { class: Model, pieces: [{ capsule: [0.6, 1.8], at: [0, 0.9, 0], color: paper }] }
              children:
                Cape:
                  position: [0, 1.4, -0.32]
                  components:
                    Cloth: { capsuleColliders: ["@.."] }
                    MeshRenderer:
                      mesh:
                        class: Model
                        pieces: [{ plane: [0.7, 1.1], cells: [4, 6], turn: [-90, 0, 0], at: [0, -0.55, 0], color: red }]
                      materials: [{ twoSided: true }]
            """);
        studio.Strip(8, 0.12f, Middle);
    }

    /// <summary>A walled floor with its grid of cells, of which the red ones are blocked.</summary>
    public static void WallsAndGrid(Studio studio)
    {
        var host = Stage(studio, "[0, 20, -13]", "[57, 0, 0]", """
            Yard:
              components:
                InnerPlanesAroundCollidersGenerator: { height: 1, isNeedShowGeneratedMesh: true }
                PlaneTransformsGridGenerator:
                  { targetPlaneTrans: "@Floor", targetPlaneMeshFilter: "@Floor", cellsDensityX: 6, cellsDensityZ: 8,
                    isHaveBlockedCells: true, initAvailableCellsCount: 27 }
                GizmoDrawing: { gizmo: { class: GizmosCube, gizmosSize: 2, gizmosColor: gold } }
              children:
                Floor:
                  position: [0, 0.02, 0]
                  components:
                    MeshRenderer: { mesh: { class: Model, pieces: [{ plane: [8, 12], color: woodDark }] } }
            """);
        // The grid is generated by this call, and the step after it lets the scene take up the
        // result before the picture.
        SceneManager.Find<PlaneTransformsGridGenerator>()!.GenerateGrid();
        host.Step();
        // The grid and the gizmo are drawn as debug lines, which have to be switched on before the
        // snap.
        studio.Renderer.World.ShowsDebugLines = true;
        studio.Snap();
    }

    public static void Gradients(Studio studio)
    {
        // Both images take their four corner colours from the one "corners" anchor, so any
        // difference between them comes from the two components and not from their settings.
        studio.Stage("""
            objects:
              Screen:
                components: { Canvas: {} }
                children:
                  Whole:
                    rect: { position: [0, 420], size: [900, 700] }
                    components:
                      Image: {}
                      GradientColorize: &corners
                        { leftDownColor: red, leftUpColor: gold, rightDownColor: green, rightUpColor: blue }
                  Quarter:
                    rect: { position: [0, -420], size: [900, 700] }
                    components: { Image: {}, GradientColorizeSprite: *corners }
            """).Step();
        studio.Snap();
    }

    /// <summary>
    /// The eye and gaze are pasted into the scene text as they stand, so they must be bracketed
    /// lists such as "[0, 26, -8]".
    /// </summary>
    private static TestHost Stage(Studio studio, string eye, string gaze, string extra = "{}")
    {
        // Each line of the extra text is pushed in by two spaces to sit under "children:", so
        // callers write it from the left margin. The default "{}" gives an empty set of children.
        var host = studio.Stage(
            $$"""
            objects:
              Camera: { position: {{eye}}, rotation: {{gaze}}, components: { Camera: {} } }
              Sun: { rotation: [50, -40, 0], components: { Light: {} } }
              Grass: { components: { MeshRenderer: { mesh: { class: Model, pieces: [{ plane: 90, color: green }] } } } }
              Extra: { extends: Shots/Extra }
            """,
            [.. Dummies.Files, ("Shots/Extra", "children:\n  " + extra.ReplaceLineEndings("\n  "))]);
        // Spawned after staging, because the host has to exist and have been given the files of
        // Dummies.
        host.Spawn<SceneObject>("Dummies/Field");
        return host;
    }

    /// <summary>
    /// Hangs a mesh of the collider's size beneath its transform, so the shape follows the body as
    /// it moves. Only capsules and boxes are handled; another kind fails at the cast.
    /// </summary>
    private static void Show(Collider collider)
    {
        // A capsule is drawn as a stretched sphere. Radius 0.3 and height 1.8 along Y give (0.6,
        // 1.8, 0.6); a height below the diameter is raised to it, which leaves a plain sphere.
        var (mesh, size) = collider switch
        {
            CapsuleCollider { Axis: var axis, Radius: var radius, Height: var height } => (
                Mesh.Sphere, new Vector3(radius * 2).WithElement((int)axis, MathF.Max(height, radius * 2))),
            _ => (Mesh.Cube, ((BoxCollider)collider).Size),
        };
        var shape = new SceneObject("Shape", collider.Transform);
        (shape.Transform.LocalPosition, shape.Transform.LocalScale) = (((PrimitiveCollider)collider).Center, size);
        shape.AddComponent<MeshRenderer>().Mesh = mesh;
    }
}
