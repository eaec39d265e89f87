/*
 * Stages interface scenes written as text, drives them through the game's own managers, and snaps
 * the result. Controls, Popup and Adverts share the Screen scene, whose BaseScreen and notice they
 * rely on, while Loading stages only a cover. In each shot the scene must be staged before a
 * manager or component is looked up, and the host is stepped before each snap so that what was
 * started has time to show.
 */
using Tarnhold.App.Covers;
using Tarnhold.App.Loading;
using Tarnhold.Economy.Adverts;
using Tarnhold.Economy.Currencies;
using Tarnhold.Economy.Presenters;
using Tarnhold.Engine.Interface;
using Tarnhold.Services.Adverts;
using Tarnhold.UI.Popups;

namespace Tarnhold.Workbench.Shots;

/// <summary>The interface's skin, the adverts and the covers.</summary>
public sealed class KitShots : IShotSet
{
    /// <summary>
    /// The eight buttons fill a grid of two columns: 2 * 480 + 20 = 980 wide and 4 * 156 + 3 * 20 =
    /// 684 high, inside 1040 by 700. A fifth row would need 860. The bar's fill of 0.6 and its text
    /// 3/5 are set separately and have to be changed together. Both tab pages take their components
    /// from the one "page" anchor. Controls finds the Held button by its path, so its name and its
    /// parents' names matter.
    /// </summary>
    private const string Screen = """
        objects:
          Screen:
            components:
              Canvas:
              Image: { top: nightLight, bottom: nightDark }
              BaseScreen: { popupsParentToScale: "@Popups" }
            children:
              Currencies: { extends: UI/Currencies }
              Settings: { extends: UI/IconButton, rect: { anchor: topRight, position: [-72, -72] } }
              Countdown: { extends: Adverts/Notices/Countdown, rect: { position: [0, 740] } }
              Buttons:
                rect: { position: [0, 330], size: [1040, 700] }
                components: { GridLayout: { cellSize: [480, 156], spacing: 20, columns: 2 } }
                children:
                  Green: { extends: UI/GreenButton, children: { Text: { components: { Label: { text: FIGHT } } } } }
                  Blue: { extends: UI/BlueButton, children: { Text: { components: { Label: { text: BUY } } } } }
                  Gold: { extends: UI/GoldButton, children: { Text: { components: { Label: { text: CLAIM } } } } }
                  Red: { extends: UI/RedButton, children: { Text: { components: { Label: { text: GIVE UP } } } } }
                  Free: { extends: UI/AdvertButton, children: { Text: { components: { Label: { text: FREE } } } } }
                  Held: { extends: UI/GreenButton, children: { Text: { components: { Label: { text: PRESSED } } } } }
                  Dim:
                    extends: UI/GreenButton
                    components: { Button: { interactable: false } }
                    children: { Text: { components: { Label: { text: BLOCKED } } } }
                  New:
                    extends: UI/BlueButton
                    children: { Text: { components: { Label: { text: SHOP } } }, Badge: { extends: UI/Skin/Badge } }
              Bar:
                extends: UI/Bar
                rect: { position: [-190, -110] }
                children:
                  Fill: { components: { Image: { fillAmount: 0.6 } } }
                  Text: { components: { Label: { text: 3/5 } } }
              On: { extends: UI/Switch, rect: { position: [230, -110] }, components: { Toggle: { isOn: true } } }
              Off: { extends: UI/Switch, rect: { position: [430, -110] } }
              Tabs:
                extends: UI/Panel
                rect: { position: [0, -540], size: [960, 520] }
                components:
                  TabGroup:
                    { tabButtons: ["@A", "@B"], elements: ["@One", "@Two"], tabIdleColor: grey, tabActiveColor: gold }
                children:
                  A:
                    extends: UI/Skin/Tab
                    rect: { anchor: top, position: [-140, 0] }
                    children: { Text: { components: { Label: { text: ARMS } } } }
                  B:
                    extends: UI/Skin/Tab
                    rect: { anchor: top, position: [140, 0] }
                    children: { Text: { components: { Label: { text: ARMOUR } } } }
                  One:
                    extends: UI/Skin/Inset
                    rect: { margin: [50, 70, 50, 90] }
                    components: &page { TabGroupElement: { root: { class: TransformRoot, root: "@" } } }
                    children:
                      Icon:
                        extends: UI/Skin/Picture
                        rect: { size: 280 }
                        components: { Image: { sprite: Icons/Ui/Swords } }
                  Two: { components: *page }
              Popups:
              Notice: { extends: Adverts/Notices/NotAvailable }
        """;

    /// <summary>
    /// Keys with slashes reach into the children of UI/Dialog, so they depend on that asset's
    /// names, such as Body and Title. Shine and Gift share the position [0, 130], which centres the
    /// one on the other.
    /// </summary>
    private const string Dialog = """
        extends: UI/Dialog
        components: { StartGamePopup: }
        children:
          Body/Title/Text: { components: { Label: { text: A GIFT } } }
          Body/Shine: { extends: UI/Skin/Shine, before: Title, rect: { position: [0, 130] } }
          Body/Gift:
            extends: UI/Skin/Picture
            rect: { position: [0, 130], size: 380 }
            components: { Image: { sprite: Icons/Ui/Gift } }
          Body/Words:
            extends: UI/Skin/Prose
            rect: { position: [0, -160], size: [720, 130] }
            components: { Label: { text: The hold thanks you for keeping its road clear. } }
          Body/Take:
            extends: UI/GreenButton
            rect: { anchor: bottom, position: [0, 150] }
            children: { Text: { components: { Label: { text: TAKE } } } }
        """;

    /// <summary>
    /// Gathers the states that need something to happen first: a banner, a running countdown, a
    /// coin in flight and a button held down.
    /// </summary>
    public static void Controls(Studio studio)
    {
        var host = studio.Stage(Screen);
        AdsManager.ShowBanner();
        // The callback is empty because the picture is taken long before the 5 runs out; only the
        // running display is wanted.
        SceneManager.Find<AdsTimer>()!.TimerStart(5, () => { });
        host.Step();
        // Earned in the clear space beside the countdown, where the coin lingers before it darts to the counter.
        var earned = new Vector3(Engine.Hosting.Screen.Width * 0.75f, Engine.Hosting.Screen.Height * 0.885f, 0);
        CurrenciesManager.Instance.AddCurrencyAnimated(CurrencyType.Gold, 25, earned);
        // No release follows, so the button is still down when the picture is taken 0.3 seconds
        // later. That same wait catches the coin on its way.
        host.Press(SceneManager.Find("Screen/Buttons/Held")!.RequireComponent<Button>());
        host.StepSeconds(0.3f);
        studio.Snap();
    }

    /// <summary>
    /// Opens the dialog over the full control screen, so the popup is seen against a busy
    /// background.
    /// </summary>
    public static void Popup(Studio studio)
    {
        var host = studio.Stage(Screen, ("Shots/Dialog", Dialog));
        // The name must match the one under which the text was handed to Stage just above.
        BaseScreen.Instance.OpenPopup(Assets.Load<Popup>("Shots/Dialog"));
        host.StepSeconds(0.5f);
        studio.Snap();
    }

    /// <summary>
    /// Takes four pictures in one session: an interstitial, two rewarded adverts in a row, and the
    /// notice shown when no advert can be had.
    /// </summary>
    public static void Adverts(Studio studio)
    {
        var host = studio.Stage(Screen);
        foreach (var name in new[] { "interstitial", "rewarded", "rewarded-again" })
        {
            // Both other names ask for the same reward, so the last pass shows a rewarded advert
            // requested after an earlier one was closed.
            if (name == "interstitial")
                AdsManager.ShowInterstitial();
            else
                AdsManager.GetReward(new RewardInstructions { RewardType = AdRewardType.Reward_FreeCoins });
            host.StepSeconds(1.2f);
            studio.Snap(name);
            // The advert has to be closed before the next pass asks for another. Showing must be
            // set here, so an advert that failed to open stops the run at this line.
            HouseAdvertNetwork.Current.Showing!.Close();
        }

        // Set only after the loop, since the three adverts before it have to open normally. The
        // request that follows then meets the fault and leads to the notice.
        HouseAdvertNetwork.Current.Fault = AdvertFault.NotReady;
        AdsManager.GetReward(new RewardInstructions { RewardType = AdRewardType.Reward_FreeCoins });
        host.StepSeconds(0.5f);
        studio.Snap("not-available");
    }

    public static void Loading(Studio studio)
    {
        var host = studio.Stage("objects: { Cover: { extends: Boot/Covers/Loading } }");
        // The first operation does nothing and the second waits in Linger for a second, which
        // leaves the cover with work unfinished when it is photographed five steps later.
        SceneManager.Find<LoadingScreen>()!.Execute(new ActionOperation(() => { }), new FuncOperation(Linger));
        host.Step(5);
        studio.Snap();

        static IEnumerator<Wait> Linger()
        {
            yield return Wait.Seconds(1);
        }
    }
}
