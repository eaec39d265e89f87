/*
 * Stages the CanvasKit content and takes pictures of it at rest, under a popup, during a click and
 * as bars in the world. Hud, Popup and Click start from StageHud, which fills the empty board and
 * list and then steps the host; HealthBars stages its own scene with the same templates.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Shots;

/// <summary>Everything that a canvas can show.</summary>
public sealed class CanvasShots : IShotSet
{
    private static readonly string[] TileColors = ["paper", "greenLight", "blueLight", "purpleLight", "goldLight"];

    /// <summary>Boots into a screen as full as the game's own.</summary>
    internal static TestHost StageHud(Studio studio)
    {
        var host = studio.Stage(CanvasKit.Scene, CanvasKit.Files);
        for (var i = 0; i < 24; i++)
        {
            // Leaves slots 4, 9, 14 and 21 to 23 empty, so 18 of the 24 hold tiles.
            var isEmpty = i is 4 or 9 or 14 or > 20;
            var tile = Add(isEmpty ? "Kit/Slot" : "Kit/Tile", "Hud/Board");
            if (isEmpty || !Palette.TryFind(TileColors[i * 3 % TileColors.Length], out var color))
                continue;
            tile.RequireComponent<Image>().Color = color;
            // Uses the index that chose the colour, so equal colours show equal levels: i = 1
            // gives 3, purpleLight and "4".
            tile.GetComponentInChildren<Label>()!.Text = $"{i * 3 % TileColors.Length + 1}";
        }

        for (var day = 1; day <= 7; day++)
            Add("Kit/Row", "Hud/List/Window/Rows").GetComponentInChildren<Label>()!.Text = $"Day {day}";
        Find<Image>("Hud/Progress/Fill").FillAmount = 0.6f;
        Find<ScrollView>("Hud/List/Window").VerticalNormalizedPosition = 0.8f;
        host.Step();
        return host;
    }

    public static void Hud(Studio studio)
    {
        StageHud(studio);
        studio.Snap();
    }

    public static void Popup(Studio studio)
    {
        StageHud(studio);
        SceneManager.Active.Roots.First(root => root.Name == "Popup").SetActive(true);
        studio.Snap();
    }

    public static void Click(Studio studio)
    {
        var host = StageHud(studio);
        host.Press(Find<Button>("Hud/Buttons/Fight"));
        host.StepSeconds(0.1f);
        host.Release();
        // Covers the 0.32 seconds after the release, cropped to the corner with the Fight button.
        studio.Strip(8, 0.04f, new Rect(0.64f, 0, 0.36f, 0.125f));
    }

    public static void HealthBars(Studio studio)
    {
        studio.Stage("objects: { Camera: { position: [0, 9, -8], rotation: [35, 0, 0], components: { Camera: } } }",
            CanvasKit.Files);
        for (var i = 0; i < 60; i++)
        {
            // Five to a row: i = 59 lands at x = 2.7, z = 18.8, the integer division giving row
            // 11.
            var place = new Vector3((i % 5 - 2) * 1.35f, 0, i / 5 * 1.8f - 1);
            var bar = Assets.Load<SceneObject>("Kit/Health").Instantiate(place, Quaternion.Euler(0, i * 40, 0));
            bar.Transform.Find("Fill")!.SceneObject.RequireComponent<Image>().FillAmount = i / 59f;
            bar.GetComponentInChildren<Label>()!.Text = $"{i * 7}";
        }

        studio.Snap();
    }

    private static SceneObject Add(string template, string parent) =>
        Assets.Load<SceneObject>(template).Instantiate(Find<Transform>(parent));

    private static T Find<T>(string path) where T : class => SceneManager.Find(path)!.RequireComponent<T>();
}
