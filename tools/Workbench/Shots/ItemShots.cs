/*
 * Builds one contact sheet of item icons as scene text and photographs it. Icons groups the loaded
 * presets by type, adds icon files that no preset uses, and works out the sheet's size. It then
 * appends one Tile per icon at the position Place gives. The finished text is booted as a scene of
 * its own, so everything about the layout must be settled before Boot.
 */
using System.Globalization;
using System.Text;
using Tarnhold.Engine.Rendering;
using Tarnhold.Game.Merge.Items;

namespace Tarnhold.Workbench.Shots;

/// <summary>Every item's icon on a tile of its level's colour, a row to each type, so that no two can be confused.</summary>
public sealed class ItemShots : IShotSet
{
    private const int Columns = 10;
    private const int Cell = 100;
    private const int Gap = 6;

    public static void Icons(Studio studio)
    {
        studio.Stage("objects: {}");
        var types = Assets.LoadAll<ItemPreset>().GroupBy(preset => preset.Type).OrderBy(type => type.Key).ToList();
        // A preset without an icon puts a null in this set, which matches no path; the tile loop
        // below is where such a preset stops the run.
        var used = types.SelectMany(type => type).Select(preset => preset.Icon?.Path).ToHashSet();

        // Art that no preset names yet, such as the tiers of a ladder that content has still to list, ends the sheet.
        var spare = Run.Current.Options.Content.Paths
            .Where(path => path.StartsWith("Items/Art/", StringComparison.Ordinal) && path.Contains("/Icons/"))
            .Where(path => !used.Contains(path))
            .Select(Assets.Load<Icon>)
            .ToList();
        // Each type starts a new row, so each count is rounded up on its own: 12 items take (12 +
        // 9) / 10 = 2 rows, 10 take one, and an empty spare list takes none.
        var rows = types.Sum(type => (type.Count() + Columns - 1) / Columns) + (spare.Count + Columns - 1) / Columns;
        var size = (Width: Columns * (Cell + Gap) + Gap, Height: rows * (Cell + 2 * Gap + 26) + Gap);
        // A row is 100 + 12 + 26 = 138 high, so 13 rows make 1800 and fit, while 14 make 1938 and
        // throw.
        if (size.Height > 1920)
            throw new InvalidOperationException($"{rows} rows of items do not fit on one sheet.");

        // The text ends with a line break after "children:", and Tile indents its name six spaces
        // to fall beneath that key. Change either indentation and the other must follow.
        var scene = new StringBuilder("""
            objects:
              Sheet:
                components: { Canvas: {}, Image: { top: nightLight, bottom: night } }
                children:

            """);
        var (row, names) = (0, new List<string>());
        foreach (var type in types)
        {
            var levels = type.ToList();
            for (var i = 0; i < levels.Count; i++)
            {
                var (x, y) = Place(i % Columns, row + i / Columns, size);
                var icon = levels[i].Icon?.Path ?? throw new InvalidDataException($"{levels[i]} has no icon.");
                // The level is the preset's place in its group, counted from 1 in the order
                // LoadAll returned them.
                scene.Append(Tile($"{type.Key}{i + 1}", icon, levels[i].DisplayName, i + 1, x, y));
                names.Add($"{type.Key} {i + 1}: {levels[i].DisplayName}");
            }

            row += (levels.Count + Columns - 1) / Columns;
        }

        for (var i = 0; i < spare.Count; i++)
        {
            var (x, y) = Place(i % Columns, row + i / Columns, size);
            scene.Append(Tile($"Spare{i}", spare[i].Path!, spare[i].Name, level: 1, x, y));
            names.Add($"no preset: {spare[i].Path}");
        }

        var host = studio.Boot(studio.Options with
        {
            Files = [("Shots/Items", scene.ToString())],
            FirstScene = "Items",
            ScreenSize = (1080, 1920),
        });
        host.StepSeconds(0.1f);
        studio.Snap();
        Console.WriteLine(string.Join(Environment.NewLine, names));
    }

    /// <summary>
    /// Turns a cell into a tile centre measured from the middle of the sheet, y upwards. With the
    /// width of 1066, column 0 lands at -477 and column 9 at 477.
    /// </summary>
    private static (int X, int Y) Place(int column, int line, (int Width, int Height) size) => (
        Gap + column * (Cell + Gap) + Cell / 2 - size.Width / 2,
        size.Height / 2 - Gap - line * (Cell + 2 * Gap + 26) - Cell / 2);

    private static string Tile(string name, string icon, string caption, int level, int x, int y)
    {
        var color = ItemManagementConfig.Instance.GetColor(level);
        // The caption goes between double quotes in the scene text, so a quote inside it would end
        // the string early.
        var label = caption.Replace("\"", "", StringComparison.Ordinal);
        return string.Create(CultureInfo.InvariantCulture, $$"""
                  {{name}}:
                    rect: { position: [{{x}}, {{y}}], size: {{Cell}} }
                    components: { Image: { radius: 20, top: paperLight, bottom: paper, rim: 3, rimColor: paperDark } }
                    children:
                      Level:
                        rect: { margin: 6 }
                        components: { Image: { radius: 16, color: "{{ToHex(color)}}" } }
                      Icon: { rect: { margin: 6 }, components: { Image: { sprite: {{icon}} } } }
                      Name:
                        rect: { anchor: bottom, position: [0, -18], size: [{{Cell - 4}}, 28] }
                        components: { Label: { text: "{{label}}", size: 15 } }

            """);
    }

    /// <summary>
    /// Expects channels from 0 to 1 and cuts off the fraction: 0.5 becomes 127, written 7F.
    /// </summary>
    private static string ToHex(Color color) =>
        $"#{(int)(color.R * 255):X2}{(int)(color.G * 255):X2}{(int)(color.B * 255):X2}";
}
