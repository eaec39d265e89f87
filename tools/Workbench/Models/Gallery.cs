/*
 * Holds models, icons, a skeleton and a scene as YAML text, and fills a scene with figures built
 * from them. Files pairs five of the texts with the paths by which they refer to one another:
 * Things hangs its Figure on Skeleton, Icons draws on Shapes and Things, and Walker joins Skeleton
 * to the Figure mesh. Road is kept out of that list and names meshes under Gallery/Things, so the
 * content in Files must be loadable before Road is used. SpawnCrowd has the same need, because it
 * loads Gallery/Walker by its path.
 */
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Workbench.Models;

/// <summary>
/// Content that uses every part of the model notation, for pictures and measurements of the renderer.
/// </summary>
public static class Gallery
{
    /// <summary>
    /// Other texts use Sword, Star, Heart, Lathe and Rock by name, so renaming one of these breaks
    /// Icons or Things. Sword names its colors blade and guard, which lets CrystalSword, and
    /// GoldSword in Icons, recolor it without repeating a piece; the red ball and the woodDark grip
    /// name their colors directly and stay as they are. Stairs moves each copy up 0.15, exactly the
    /// height of its box, so a change to one number needs the same change to the other. Gear
    /// repeats its first lathe point at the end to close the profile.
    /// </summary>
    private const string Shapes = """
        class: Model
        assets:
          Box: { pieces: [{ box: [1, 0.7, 0.8], round: 0.08, color: red }] }
          Taper: { pieces: [{ box: [1, 1, 0.8], round: 0.2, taper: [0.5, 0.8], color: wood }] }
          Ball: { pieces: [{ ball: 1, color: blue, shine: 0.6 }] }
          Dome: { pieces: [{ dome: [1, 0.6, 1], color: greyLight, shine: 1 }] }
          Capsule: { pieces: [{ capsule: 0.4, from: 0, to: [0.6, 0.8, 0], color: [purple, gold] }] }
          Cylinder: { pieces: [{ cylinder: [0.8, 1], round: 0.08, color: green }] }
          Cone: { pieces: [{ cone: [1, 1.2], sides: 6, faceted: true, color: goldLight }] }
          Torus: { pieces: [{ torus: [1, 0.25], color: gold, shine: 1 }, { torus: [1.6, 0.2], arc: 200, color: red }] }
          Lathe:
            pieces: [{ lathe: [[0.3, 0], [0.6, 0.4], [0.15, 0.8], [0.15, 1.1], [0.3, 1.2]], soften: 1, color: blue }]
          Tube:
            pieces: [{ tube: [[0, 0, 0], [0.6, 0.2, 0], [0.6, 1, 0]], width: [0.4, 0], soften: 2, color: paper }]
          Heart:
            pieces:
              - { extrude: [[0, -0.5], [0, -0.5], [0.65, 0.15], [0.35, 0.65], [0, 0.25], [0, 0.25]], symmetric: true,
                  soften: 2, depth: 0.3, bevel: 0.09, color: red, shine: 0.5 }
          Star: { pieces: [{ star: [5, 1, 0.52], depth: 0.25, bevel: 0.08, color: gold, shine: 1 }] }
          Rock: { pieces: [{ ball: [1, 0.7, 0.9], sides: 6, rough: 0.08, faceted: true, color: grey }] }
          Disc: { pieces: [{ disc: 1, color: [blueLight, blueDark], along: out }] }
          Gear:
            pieces:
              - { lathe: [[0.18, -0.1], [0.4, -0.1], [0.4, 0.1], [0.18, 0.1], [0.18, -0.1]], turn: [90, 0, 0] }
              - { box: 0.19, round: 0.03, ring: { count: 8, radius: 0.44, axis: z } }
          Stairs:
            pieces: [{ box: [1, 0.15, 0.3], color: wood, repeat: { count: 7, step: [0, 0.15, 0], turn: [0, 20, 0] } }]
          Sword:
            colors: { blade: "#CFDCEB", guard: gold }
            pieces:
              - { extrude: [[0.11, 0.2], [0.14, 0.95], [0, 1.2]], symmetric: true, depth: 0.08, bevel: [0.08, 0.04],
                  color: blade, shine: 1 }
              - { box: [0.5, 0.11, 0.14], round: 0.04, at: [0, 0.18, 0], color: guard, shine: 1 }
              - { cylinder: [0.1, 0.3], color: woodDark }
              - { ball: 0.17, at: [0, -0.18, 0], color: guard, shine: 1 }
              - { ball: [0.12, 0.12, 0.2], at: [0, 0.18, 0], color: red, glow: 0.6 }
          CrystalSword: { extends: ./Sword, colors: { blade: blueLight, guard: purple } }
        """;

    /// <summary>
    /// Positions are relative to the parent: Head sits 0.6 above Hips, which are at 0.55, so it is
    /// 1.15 above the root. Figure in Things binds its pieces to these names, and Walker reaches
    /// them by paths such as Hips/LegLeft, so a renamed or moved bone has to be followed in both.
    /// </summary>
    private const string Skeleton = """
        children:
          Hips:
            position: [0, 0.55, 0]
            children:
              Head: { position: [0, 0.6, 0] }
              ArmLeft: { position: [-0.36, 0.45, 0] }
              ArmRight: { position: [0.36, 0.45, 0] }
              LegLeft: { position: [-0.15, 0, 0] }
              LegRight: { position: [0.15, 0, 0] }
        """;

    /// <summary>
    /// Figure writes out only the right arm and leg, and mirror supplies the other side. Its limbs
    /// run from a bone to a point measured from the root: LegRight is at height 0.55, and its
    /// cylinder ends at 0.1, inside the foot. In Ground the road plane lies 0.01 above the grass
    /// plane, since two planes at one height would flicker through each other. The road is 9 wide,
    /// and the clear values of 9.4 for the grass tufts and 11.5 for the wood are both larger, to
    /// keep them off it.
    /// </summary>
    private const string Things = """
        class: Model
        assets:
          Figure:
            skeleton: Gallery/Skeleton
            colors: { skin: "#8FD14F", shirt: red }
            pieces:
              - { box: [0.62, 0.62, 0.44], round: 0.12, on: Hips, at: [0, 0.28, 0], color: shirt }
              - on: Head
                group:
                  - { ball: [0.92, 0.84, 0.84], at: [0, 0.36, 0], color: skin }
                  - { dome: [0.4, 0.16, 0.4], at: [0.1, 0.72, 0], color: "#F58BB0" }
                  - { ball: [0.26, 0.28, 0.14], at: [0.19, 0.42, 0.35], sides: 6, mirror: true, outline: false }
                  - { box: 0.09, at: [0.18, 0.42, 0.39], color: ink, mirror: true, outline: false }
                  - { box: [0.3, 0.09, 0.1], at: [0, 0.17, 0.33], color: redDark, outline: false }
              - mirror: true
                group:
                  - { cylinder: 0.19, from: ArmRight, to: [0.4, 0.95, 0.42], sides: 5, bone: ArmRight, color: shirt }
                  - { ball: 0.27, at: [0.4, 0.95, 0.5], sides: 6, bone: ArmRight, color: skin }
                  - { cylinder: 0.22, from: LegRight, to: [0.15, 0.1, 0], sides: 5, bone: LegRight, color: night }
                  - { box: [0.24, 0.16, 0.38], round: 0.06, at: [0.15, 0.08, 0.06], bone: LegRight, color: woodDark }
          Pine:
            colors: { leaf: "#35A058" }
            pieces:
              - { cylinder: [0.4, 0.8], sides: 5, at: [0, 0.4, 0], color: wood }
              - { cone: [2.4, 1.6], sides: 7, at: [0, 1.4, 0], color: leaf, shade: 0.35, faceted: true,
                  repeat: { count: 3, step: [0, 0.75, 0], scale: 0.78, turn: [0, 25, 0] } }
              - { shadow: 3 }
          Bush: { pieces: [{ dome: [1.3, 0.9, 1.3], sides: 8, color: green, shade: 0.35 }, { shadow: 1.7 }] }
          Ground:
            pieces:
              - { plane: [80, 110], cells: [20, 28], at: [0, 0, 40], color: "#7CC74E", mottle: [0.1, 5] }
              - { plane: [9, 110], cells: [6, 40], at: [0, 0.01, 40], rough: 0.25, color: "#EDC585", mottle: [0.07, 2] }
              - { cone: [0.16, 0.4], sides: 3, at: [0, 0.15, 12], color: [green, greenLight],
                  scatter: { count: 260, area: [22, 0, 34], clear: 9.4, tilt: 20 } }
          Wood:
            pieces:
              - at: [0, 0, 22]
                scatter: { count: 100, area: [28, 0, 50], clear: 11.5, gap: 2, scale: [0.7, 1.25], vary: 0.12 }
                oneOf:
                  - { model: ./Pine }
                  - { model: ./Pine, colors: { leaf: "#5DB843" } }
                  - { model: ./Bush }
                  - { group: [{ model: Gallery/Shapes/Rock, at: [0, 0.2, 0] }, { shadow: 1.4 }] }
        """;

    /// <summary>
    /// The colors that GoldSword overrides are those named in the Sword model, reached through the
    /// Sword icon that it extends. An icon's ./Sword is therefore the icon in this text, while
    /// Gallery/Shapes/Sword is the model.
    /// </summary>
    private const string Icons = """
        class: Icon
        assets:
          Sword: { model: Gallery/Shapes/Sword, view: [0, 20, 45] }
          GoldSword: { extends: ./Sword, colors: { blade: gold, guard: red } }
          Star: { model: Gallery/Shapes/Star, view: [5, 15, 0] }
          Heart: { model: Gallery/Shapes/Heart }
          Vase: { model: Gallery/Shapes/Lathe }
          Portrait: { model: Gallery/Things/Figure, view: [10, 160, 0], zoom: 1.7, offset: [0, -0.38] }
        """;

    /// <summary>
    /// Children are keyed by their path in the inherited skeleton and give only a rotation, so
    /// their positions still come from Skeleton. The legs turn 30 degrees in opposite directions to
    /// make a stride.
    /// </summary>
    private const string Walker = """
        extends: Gallery/Skeleton
        components:
          SkinnedMeshRenderer: { mesh: Gallery/Things/Figure, materials: [{}, { outline: 0.035 }] }
          BlobShadow: { size: 1.1 }
        children:
          Hips/LegLeft: { rotation: [30, 0, 0] }
          Hips/LegRight: { rotation: [-30, 0, 0] }
          Hips/ArmRight: { rotation: [-35, 0, 0] }
          Hips/Head: { rotation: [-10, 0, 12] }
        """;

    /// <summary>A road through a wood, as the battle's camera might see it.</summary>
    public const string Road = """
        objects:
          Camera:
            position: [0, 11, -11]
            rotation: [30, 0, 0]
            components: { Camera: { fieldOfView: 62 } }
          Sun: { rotation: [50, 40, 0], components: { Light: {} } }
          Spot:
            position: [0, 12, 2]
            rotation: [65, 0, 0]
            components: { Light: { type: Spot, intensity: 1.3, spotAngle: 42, enabled: false } }
          Air:
            components:
              Atmosphere:
                fog: { enabled: true, color: "#CDEBF5", start: 24, end: 62 }
                sky: { colors: ["#CDEBF5", "#6DBDF2"], height: 12 }
          Ground: { components: { MeshRenderer: { mesh: Gallery/Things/Ground, materials: [{ rim: 0 }] } } }
          Wood: { components: { MeshRenderer: { mesh: Gallery/Things/Wood, materials: [{ outline: 0.04 }] } } }
        """;

    /// <summary>
    /// Builds a new array at each read. The paths are the ones the texts themselves use, so a path
    /// changed here must change in every text that names it, and in SpawnCrowd for the Walker.
    /// </summary>
    public static (string Path, string Yaml)[] Files =>
    [
        ("Gallery/Shapes", Shapes), ("Gallery/Skeleton", Skeleton), ("Gallery/Things", Things),
        ("Gallery/Icons", Icons), ("Gallery/Walker", Walker),
    ];

    /// <summary>Fills the <see cref="Road"/> with as many figures as the largest fight has.</summary>
    public static List<SkinnedMeshRenderer> SpawnCrowd(int count = 60)
    {
        // The fixed seed makes the crowd repeatable, so two pictures or measurements can be
        // compared. Figures draw from it one after another, so a smaller crowd matches the start
        // of a larger one.
        var chance = new Chance(1);
        Color[] shirts = [new(0.9f, 0.25f, 0.25f), new(0.2f, 0.55f, 0.95f), new(1, 0.7f, 0.1f), new(0.6f, 0.3f, 0.9f)];
        // The spread into a list runs the lambda for every figure at once, so all of them are in
        // the scene when this returns. A count of zero gives an empty list, and a negative one
        // throws.
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            // Rows of five, 1.5 apart across and 1.7 apart along the road. Figure 7 has column 2
            // and row 1, which gives x = 2 * 1.5 - 3 = 0 and z = 1 * 1.7 + 1 = 2.7 before the
            // random shift. The columns run from -3 to 3, within the road's 4.5 on either side.
            var place = new Vector3(i % 5 * 1.5f - 3, 0, i / 5 * 1.7f + 1) + chance.InsideUnitSphere().Flat / 2;
            var figure = Assets.Load<SkinnedMeshRenderer>("Gallery/Walker")
                .Instantiate(place, Quaternion.Euler(0, chance.Range(160f, 200f), 0));
            // The key must be the color name that Figure declares in Things. The color goes to the
            // figure's own material, so that each can wear a different shirt.
            figure.OwnMaterial.Colors["shirt"] = shirts[chance.Range(0, shirts.Length)];
            return figure;
        })];
    }
}
