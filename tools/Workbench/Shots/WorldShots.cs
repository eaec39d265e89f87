/*
 * Shows the world's renderer at work in four shots: a contact sheet of the gallery, a crowd by day
 * and night, effects, and icons on a canvas. Apart from the contact sheet, each shot first stages
 * a scene, then changes its live objects and snaps. The nested sampler feeds the effects shot with
 * billboards, a mesh and debug lines.
 */
using Tarnhold.Engine.Models;
using Tarnhold.Engine.Rendering;
using Tarnhold.Workbench.Models;

namespace Tarnhold.Workbench.Shots;

/// <summary>Every piece of the model notation, and everything that the world's renderer can do.</summary>
public sealed class WorldShots : IShotSet
{
    public static void Pieces(Studio studio) =>
        new ContactSheet(Turns: [150], Pitch: 20, Cell: 240, Columns: 8).Write(studio, "Gallery/", Gallery.Files);

    /// <summary>
    /// Both pictures come from one run with no step between them, so the figures keep their poses
    /// and only the light differs. The day has to be taken first, because the rest overwrites the
    /// scene's atmosphere and lights.
    /// </summary>
    public static void Crowd(Studio studio)
    {
        studio.Stage(Gallery.Road, Gallery.Files);
        Gallery.SpawnCrowd();
        studio.Snap("day");

        var dark = new Color(0.1f, 0.11f, 0.25f);
        var air = Atmosphere.OfActiveScene;
        air.Ambient = air.Ambient with { Sky = new Color(0.3f, 0.34f, 0.6f), Ground = new Color(0.18f, 0.16f, 0.35f) };
        // Fog and sky share one colour, so distant things fade into the background without an
        // edge.
        air.Fog = air.Fog with { Color = dark };
        air.Sky = new SkyMaterial { Colors = Gradient.Constant(dark) };
        // The scene's own sun is dimmed and tinted rather than a light added. The scene must hold
        // a directional light, and an object named "Spot" with a Light for the line further down.
        var moon = Light.Brightest(LightType.Directional)!;
        (moon.Color, moon.Intensity) = (new Color(0.6f, 0.7f, 1), 0.35f);
        SceneManager.Find("Spot")!.RequireComponent<Light>().Enabled = true;
        studio.Snap("night");
    }

    /// <summary>
    /// From left to right: a flash, a fade, a selection; sprites behind them, and billboards in front.
    /// </summary>
    public static void Effects(Studio studio)
    {
        studio.Stage(Gallery.Road, Gallery.Files);
        Camera.Main!.Transform.SetPositionAndRotation(new Vector3(-1.5f, 4, -8), Quaternion.Euler(16, 0, 0));
        var figures = Gallery.SpawnCrowd(3);
        figures[0].Flash = Color.White with { A = 0.7f };
        figures[1].Tint = Color.White with { A = 0.5f };
        figures[2].SceneObject.AddComponent<OutlineEffect>();

        var texture = new Texture(2, 2);
        // One of the four texels is clear, so the sprite also shows how transparency is drawn.
        texture.SetPixels(Color.Red, Color.Green, Color.Blue, Color.Clear);
        Show(new TextureSprite(texture), new Vector3(-3, 3, 2));
        Show(Assets.Load<Icon>("Gallery/Icons/Sword"), new Vector3(-1, 3, 2));
        new SceneObject("Sampler").AddComponent<BillboardSampler>();
        // Set after staging, because the studio drops its renderer when a run ends and makes a new
        // one on the next use, which would lose the flag.
        studio.Renderer.World.ShowsDebugLines = true;
        studio.Snap();

        static void Show(Sprite sprite, Vector3 place) => new SceneObject("Sprite") { Transform = { Position = place } }
            .AddComponent<SpriteRenderer>(shown => shown.Sprite = sprite);
    }

    public static void IconsOnCanvas(Studio studio)
    {
        // The icons are sized 600, 160 and 64, which shows how they read from large to small.
        studio.Stage("""
            objects:
              Canvas:
                components: { Canvas: {}, Image: { color: paper } }
                children:
                  Large: { rect: { size: 600 }, components: { Image: { sprite: Gallery/Icons/Heart } } }
                  Tile:
                    rect: { position: [-200, -450], size: 160 }
                    components: { Image: { sprite: Gallery/Icons/GoldSword } }
                  Small:
                    rect: { position: [200, -450], size: 64 }
                    components: { Image: { sprite: Gallery/Icons/Star } }
            """, Gallery.Files).Step();
        studio.Snap();
    }

    /// <summary>
    /// Registered with Billboards only while enabled, so it leaves the list again when it is
    /// disabled.
    /// </summary>
    private sealed class BillboardSampler : Component, IBillboardSource, IDebugDrawn
    {
        public void Draw(IBillboardSink sink)
        {
            foreach (var shape in Enum.GetValues<BillboardShape>())
            {
                // Each shape gets a column 0.6 apart: the value 2 stands at x = -3 + 1.2 = -1.8. A
                // column holds a plain billboard at height 1, an additive one at 0.4 and a flat
                // one at 0.1, the last moved towards the camera.
                var place = new Vector3(-3 + (int)shape * 0.6f, 1, -2);
                var plain = new Billboard(place, new Vector2(0.55f), new Color(0.2f, 0.4f, 1), shape);
                sink.Add(plain);
                sink.Add(plain with { Position = place with { Y = 0.4f }, IsAdditive = true, Along = Vector3.One });
                sink.Add(plain with { Position = place with { Y = 0.1f, Z = -2.7f }, LiesFlat = true });
            }

            var placement = Matrix4x4.Placement(new Vector3(0.3f, 3, 1), Quaternion.Euler(30, 30, 0), Vector3.One / 2);
            sink.Add(Mesh.Cube, null, placement, Color.Yellow);
        }

        /// <summary>
        /// Uses the same point as the cube in Draw, so move the two together.
        /// </summary>
        public void DrawDebug(DebugLines lines) => lines.Box(new Vector3(0.3f, 3, 1), Vector3.One, Color.Red);

        protected override void WhenEnabled() => Billboards.Add(this);

        protected override void WhenDisabled() => Billboards.Remove(this);
    }
}
