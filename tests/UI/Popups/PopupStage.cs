using Tarnhold.Engine.Interface;
using Tarnhold.UI.Popups;

namespace Tarnhold.Tests.UI.Popups;

/// <summary>A popup that does nothing of its own.</summary>
public sealed class PlainPopup : Popup;

/// <summary>A bare screen and a few dialogs on the shipped skin.</summary>
public static class PopupStage
{
    public static readonly Vector2 BesideTheDialog = new(20, 1800);

    public static IEnumerable<string> OpenPopups => BaseScreen.Instance.CurrentPopupsP.Select(popup => popup.Name);

    public static int Dimmers => SceneManager.FindAll<PopupBackground>(includeInactive: true).Count;

    public static TestHost Boot(params (string Path, string Yaml)[] files) => TestHost.Boot(new TestHostOptions
    {
        FirstScene = "PopupStage",
        Files =
        [
            ("Tests/PopupStage", """
                objects:
                  Screen: { components: { Canvas:, BaseScreen: { popupsParentToScale: "@" } } }
                """),
            ("Tests/Dialogs", """
                extends: UI/Dialog
                assets:
                  Note: { components: { PlainPopup: } }
                  Terms: { components: { PlainPopup: }, children: { Shield: { active: true } } }
                  Start: { components: { StartGamePopup: } }
                  Lose:
                    components: { PlainPopup: { callbacks: { closeCallbacks: [Revive] } } }
                    children:
                      Body/Revive:
                        extends: UI/GreenButton
                        components: { Button: { onClick: ["@/:Popup.CloseWithTransition(Revive)", "@/:Popup.Close"] } }
                """),
            ("Configs/PopupsConfig", "popups: [~, Tests/Dialogs/Start, Tests/Dialogs/Note, Tests/Dialogs/Terms]"),
            .. files,
        ],
    });

    /// <summary>Lets the topmost popup spring in, clicks one of its buttons, and lets it go.</summary>
    public static void ClickInPopup(this TestHost host, string button)
    {
        host.StepSeconds(0.4f);
        host.Click(BaseScreen.Instance.CurrentPopupsP.First().Transform.Find(button)!.GetComponent<Button>()!);
        host.StepSeconds(0.4f);
    }

    /// <summary>Lets the topmost popup spring in, presses its dimmer, and lets it go.</summary>
    public static void ClickBesideThePopup(this TestHost host)
    {
        host.StepSeconds(0.4f);
        host.Click(BesideTheDialog);
        host.StepSeconds(0.4f);
    }
}
