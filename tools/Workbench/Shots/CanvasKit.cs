/*
 * Supplies, as YAML text, a scene and two files of templates and icons for the canvas shots.
 * CanvasShots hands Scene and Files together to Studio.Stage, while its health bars take Files
 * alone under a small scene of their own. The texts hang together by name: Scene extends templates
 * from Parts, both draw sprites from Icons, and CanvasShots looks up objects such as Hud/Board and
 * loads templates such as Kit/Tile. A renamed key must therefore be followed through all these
 * texts and through the paths in CanvasShots, and the compiler notices none of it.
 */
namespace Tarnhold.Workbench.Shots;

/// <summary>The content that the canvas is shown and measured with: every feature, arranged as a game would.</summary>
public static class CanvasKit
{
    /// <summary>
    /// Pairs each text with the path that its assets are loaded under. The path and a key below
    /// "assets" make up the full name, so Button in Parts is Kit/Button, and Star in Icons is
    /// KitIcons/Star. Changing "Kit" or "KitIcons" here breaks the references in Scene and Parts,
    /// and "Kit" also the loads in CanvasShots. Parts and Icons are constants, so this field can
    /// stand above them and still find them filled when it is initialised. Scene is kept out of the
    /// list because Stage takes it as an argument of its own.
    /// </summary>
    public static readonly (string Path, string Yaml)[] Files = [("Kit", Parts), ("KitIcons", Icons)];

    /// <summary>
    /// Board and Rows are left empty here for CanvasShots.StageHud to fill. Six columns of 154 with
    /// gaps of 10 make 974 of the board's 1040, and its 24 cells make four rows, 646 high, or 664
    /// with the padding, of 710. Seven rows of 96 with gaps of 12 come to 744, more than the
    /// window's 440, so the list has something to scroll. A child named as in its template changes
    /// only what it states: Late keeps the dial's look and sets fillAmount. Ghost stands before
    /// Fill, so the grey star lies beneath the bright one. Popup starts inactive and sorts above
    /// Hud.
    /// </summary>
    public const string Scene = """
        objects:
          Camera: { position: [0, 0, -10], components: { Camera: } }
          Hud:
            components:
              Canvas:
              Image: { top: nightLight, bottom: nightDark }
            children:
              Gold: { extends: Kit/Counter, rect: { anchor: topLeft, position: [200, -80] } }
              Level:
                rect: { anchor: top, position: [0, -76], size: [320, 80] }
                components: { Label: { text: LEVEL 12, size: 64, bottom: goldLight } }
              Stars:
                extends: Kit/Counter
                rect: { anchor: topRight, position: [-170, -80] }
                children:
                  Icon: { components: { Image: { sprite: KitIcons/Star } } }
                  Text: { components: { Label: { text: "1 284 905 112" } } }
              Progress: { extends: Kit/Bar, rect: { anchor: top, position: [0, -180], size: [700, 48] } }
              Dials:
                rect: { anchor: top, position: [0, -320], size: [1000, 160] }
                components: { RowLayout: { spacing: 36 } }
                children:
                  Early: { extends: Kit/Dial }
                  Late: { extends: Kit/Dial, children: { Fill: { components: { Image: { fillAmount: 0.85 } } } } }
                  Tank:
                    extends: Kit/Dial
                    children:
                      Fill: { components: { Image: { fillMethod: Vertical, color: red } } }
                      Text: { components: { Label: { text: 30% } } }
                  Fan:
                    extends: Kit/Dial
                    children: { Fill: { components: { Image: { fillMethod: Radial180, fillAmount: 0.7 } } } }
                  Earned:
                    extends: Kit/Dial
                    children:
                      Ghost:
                        before: Fill
                        rect: { margin: 14 }
                        components: { Image: { sprite: KitIcons/Star, greyed: true } }
                      Fill: { components: { Image: { sprite: KitIcons/Star, fillAmount: 0.6, color: white } } }
                      Text: { active: false }
              Settings:
                rect: { anchor: top, position: [-215, -680], size: [590, 480] }
                components: { Image: { radius: 44, top: paperLight, bottom: paper, rim: 6, lip: 16 } }
                children:
                  Tip:
                    rect: { anchor: top, position: [0, -92], size: [520, 130] }
                    components:
                      Label:
                        text: Merge two <color=blue>equal items</color> to forge a <color=red>stronger</color> one.
                        wrap: true
                        color: woodDark
                        outline: 0
                  Volume: { extends: Kit/Slider, rect: { position: [0, 20] } }
                  On: { extends: Kit/Switch, rect: { position: [-140, -70] }, components: { Toggle: { isOn: true } } }
                  Off: { extends: Kit/Switch, rect: { position: [140, -70] } }
                  Name:
                    rect: { position: [0, -162], size: [460, 68] }
                    components:
                      Image: { radius: 18, top: paperDark, bottom: paper, rim: 4, rimColor: wood }
                      Label: { size: 38, color: woodDark, outline: 0 }
                      InputField: { label: "@", text: Хранитель Тарна }
              List:
                rect: { anchor: top, position: [310, -680], size: [400, 480] }
                components: { Image: { radius: 36, color: ink 0.6 } }
                children:
                  Window:
                    rect: { margin: [20, 20, 48, 20] }
                    components:
                      Image: { color: clear }
                      Mask:
                      ScrollView: { content: "@Rows", scrollbar: "@../Bar" }
                    children:
                      Rows:
                        rect: { anchor: fillTop }
                        components: { ColumnLayout: { spacing: 12, stretch: true }, SizeFitter: { width: false } }
                  Bar:
                    rect: { anchor: fillRight, position: [-25, 0], size: 18, margin: 24 }
                    components: { Image: { radius: 9, color: ink }, Scrollbar: { handle: "@Handle" } }
                    children: { Handle: { components: { Image: { radius: 9, color: purpleLight } } } }
              Board:
                rect: { anchor: bottom, position: [0, 595], size: [1040, 710] }
                components:
                  Image: { radius: 48, top: woodLight, bottom: wood, rim: 6, lip: 18, shadow: black 0.4 }
                  GridLayout: { cellSize: 154, spacing: 10, columns: 6, padding: [0, 18, 0, 0] }
              Buttons:
                rect: { anchor: bottom, position: [0, 120], size: [1040, 170] }
                components: { RowLayout: { spacing: 20, expand: true } }
                children:
                  Sell:
                    extends: Kit/Button
                    components: { Button: { interactable: false } }
                    children: { Text: { components: { Label: { text: SELL } } } }
                  Buy:
                    extends: Kit/Button
                    components: { Image: { top: blueLight, bottom: blue, lipColor: blueDark } }
                    children: { Text: { components: { Label: { text: BUY <color=goldLight>250</color> } } } }
                  Fight: { extends: Kit/Button }
          Popup:
            active: false
            components: { Canvas: { sortingOrder: 1 }, Image: { color: ink 0.75 } }
            children:
              Panel:
                rect: { size: [860, 1000] }
                components:
                  Image: { radius: 64, top: purple, bottom: purpleDark, rim: 8, lip: 24, shadow: black 0.5 }
                children:
                  Rays:
                    rect: { position: [0, 130], size: 820 }
                    components: { Image: { rays: 12, color: goldLight } }
                  Glow:
                    rect: { position: [0, 130], size: 520 }
                    components: { Image: { radius: 260, feather: 260, color: paperLight } }
                  Prize: { rect: { position: [0, 130], size: 360 }, components: { Image: { sprite: KitIcons/Star } } }
                  Amount:
                    rotation: [0, 0, 4]
                    rect: { position: [0, -130], size: [700, 160] }
                    components: { Label: { text: "+4,860", size: 150, color: goldLight, bottom: gold } }
                  Title:
                    rect: { anchor: top, size: [640, 160] }
                    components:
                      Image: { radius: 44, top: goldLight, bottom: gold, rim: 7, lip: 16, gloss: 0.4, shadow: ink 0.5 }
                    children:
                      Text: { rect: { margin: [30, 20, 30, 4] }, components: { Label: { text: VICTORY!, size: 96 } } }
                  Close:
                    extends: Kit/Button
                    rect: { anchor: topRight, position: [-20, -20], size: 120 }
                    components: { Image: { radius: 60, lip: 10, top: redLight, bottom: red, lipColor: redDark } }
                    children:
                      Text: { rect: { margin: [0, 14, 0, 0] }, components: { Label: { text: X, size: 60 } } }
                  Claim:
                    extends: Kit/Button
                    rect: { anchor: bottom, position: [0, 160], size: [520, 170] }
                    children: { Text: { components: { Label: { text: CLAIM } } } }
        """;

    private const string Parts = """
        assets:
          Button:
            rect: { size: [330, 170] }
            components:
              Image: { radius: 42, top: greenLight, bottom: green, rim: 6, lip: 16, lipColor: greenDark, gloss: 0.35 }
              Button:
            children:
              Text: { rect: { margin: [30, 28, 30, 10] }, components: { Label: { text: FIGHT, size: 72 } } }
          Counter:
            rect: { size: [270, 72] }
            components: { Image: { radius: 36, color: ink 0.7 } }
            children:
              Icon: { rect: { anchor: left, size: 100 }, components: { Image: { sprite: KitIcons/Coin } } }
              Text: { rect: { margin: [60, 0, 24, 0] }, components: { Label: { text: 12.4K } } }
          Bar:
            components: { Image: { radius: 99, color: ink } }
            children:
              Fill:
                rect: { margin: 5 }
                components:
                  Image: { radius: 99, top: goldLight, bottom: gold, gloss: 0.4, fillMethod: Horizontal }
          Slider:
            extends: ./Bar
            rect: { size: [460, 40] }
            components: { Slider: { value: 0.7, fill: "@Fill", handle: "@Handle" } }
            children:
              Handle:
                rect: { size: 72 }
                components: { Image: { radius: 36, bottom: greyLight, rim: 5, lip: 7, shadow: ink 0.3, shadowBlur: 8 } }
          Switch:
            rect: { size: [180, 72] }
            components:
              Image: { radius: 36, top: greyDark, bottom: grey, rim: 5 }
              Toggle: { shownWhenOn: "@On", shownWhenOff: "@Off" }
            children:
              Off:
                rect: { anchor: left, position: [36, 0], size: 72 }
                components: &knob { Image: { radius: 36, rim: 5, lip: 7 } }
              On:
                components: { Image: { radius: 36, top: green, bottom: greenLight, rim: 5 } }
                children: { Knob: { rect: { anchor: right, position: [-36, 0], size: 72 }, components: *knob } }
          Dial:
            rect: { size: 160 }
            components: { Image: { radius: 80, top: nightDark, bottom: night, rim: 6 } }
            children:
              Fill:
                rect: { margin: 14 }
                components: { Image: { radius: 80, color: blueLight, fillMethod: Radial360, fillAmount: 0.3 } }
              Text: { components: { Label: { text: "0:42", size: 44 } } }
          Row:
            rect: { size: 96 }
            components: { Image: { radius: 22, top: purpleLight, bottom: purple, rim: 4, lip: 8 } }
            children:
              Icon:
                rect: { anchor: left, position: [50, 4], size: 64 }
                components: { Image: { sprite: KitIcons/Coin } }
              Text: { rect: { margin: [96, 8, 16, 0] }, components: { Label: { size: 40, alignment: Left } } }
          Slot:
            components: { Image: { radius: 28, top: woodDark 0.75, bottom: woodDark 0.45 } }
          Tile:
            components: { Image: { radius: 28, rim: 5, lip: 12, gloss: 0.25 } }
            children:
              Icon: { rect: { margin: [22, 28, 22, 16] }, components: { Image: { sprite: KitIcons/Sword } } }
              Level:
                rect: { anchor: bottomRight, position: [-34, 40], size: 50 }
                components: { Label: { size: 44 } }
          Health:
            extends: ./Bar
            scale: 0.01
            rect: { size: [110, 26] }
            components: { Canvas: { space: World } }
            children:
              Fill: { rect: { margin: 3 }, components: { Image: { top: redLight, bottom: red } } }
              Text: { rect: { position: [0, 36], size: [110, 44] }, components: { Label: { size: 40 } } }
        """;

    /// <summary>
    /// Icons are described as small models and used as sprites: Star in Scene, Coin in Counter and
    /// Row, Sword in Tile. The coin's cylinder is turned by 90 degrees to show its flat face, and
    /// its star is 0.3 deep against the cylinder's 0.2, so the star stands out from the face
    /// instead of vanishing inside. The blade's outline gives only the half from x = 0 to 0.14, and
    /// "symmetric" supplies the other half; points on both sides would spoil that. Sword alone sets
    /// a view, whose 45 degrees lay it slantwise across its tile.
    /// </summary>
    private const string Icons = """
        class: Icon
        assets:
          Star:
            model: { class: Model, pieces: [{ star: [5, 1, 0.55], depth: 0.3, bevel: 0.1, color: gold }] }
          Coin:
            model:
              class: Model
              pieces:
                - { cylinder: [1, 0.2], round: 0.06, turn: [90, 0, 0], color: gold }
                - { star: [5, 0.6, 0.3], depth: 0.3, bevel: 0.03, color: goldLight }
          Sword:
            view: [0, 20, 45]
            model:
              class: Model
              pieces:
                - { extrude: [[0, 1], [0.14, 0.8], [0.14, 0], [0, 0]], symmetric: true, bevel: 0.04, color: white }
                - { box: [0.55, 0.13, 0.16], round: 0.05, color: gold }
                - { capsule: [0.14, 0.4], at: [0, -0.18, 0], color: wood }
        """;
}
