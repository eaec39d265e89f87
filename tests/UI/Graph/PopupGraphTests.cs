/*
 * Runs a popup graph written in YAML and follows control from node to node by the popups it opens
 * and the events it raises. The constructor spawns the executor, but the graph moves only when a
 * test steps the host, so a test can still prepare saved data. One path leads from the start
 * through the terms to Rested; the other begins at the OnFail event and ends in Restart or Revive.
 */
using Tarnhold.Events.Hub;
using Tarnhold.Persistence.Saving;
using Tarnhold.Tests.UI.Popups;
using Tarnhold.UI.Graph;

namespace Tarnhold.Tests.UI.Graph;

public sealed class PopupGraphTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host is booted by the time the
    /// constructor adds listeners and spawns the executor.
    /// </summary>
    private readonly TestHost _host = PopupStage.Boot(
        ("Tests/Executor", "components: { UIGraphExecutor: { UIGraph: Tests/Flow } }"),
        ("Tests/Flow", """
            class: PopupsGraph
            nodes:
              Start: { class: StartupSceneNode, to: { Output: Accepted } }
              Accepted:
                class: ConditionState
                condition: { class: EulaAcceptedCondition }
                to: { True: Offer, False: Terms }
              Terms: { class: UIPopupNode, popupTemplate: Tests/Dialogs/Terms, to: { OnClose: Offer } }
              Offer:
                class: AutoOpenPopup
                popupTemplate: Tests/Dialogs/Start
                to: { OnClose: Rest, DontAutoOpened: Rest }
              Rest: { class: CustomEventInvokerState, eventKey: Rested }
              Failed: { class: GameStatesListenerState, gameState: OnFail, to: { Output: Pause } }
              Pause: { class: WaitTime, second: 1, to: { OnTimeout: Lose } }
              Lose:
                class: UIPopupNode
                popupTemplate: Tests/Dialogs/Lose
                sendEventOnShow: true
                eventOnShow: UpdateLoseProgress
                exitButtons: [{ target: Revive }]
                to: { OnClose: Restart, ExitButtons 0: Revive }
              Restart: { class: GameStatesInvokerState, gameState: Restart }
              Revive: { class: GameStatesInvokerState, gameState: Revive }
            """),
        ("Tests/Broken", "class: PopupsGraph\nnodes: { Start: { class: StartupSceneNode, to: { Output: Strat } } }"));

    private readonly List<string> _raised = [];
    private readonly UIGraphExecutor _executor;

    public PopupGraphTests()
    {
        // The listeners are added before the executor exists, so no event of the graph can be
        // missed.
        foreach (var key in new[] { "Rested", "UpdateLoseProgress", "Restart", "Revive" })
            EventManager.Add(key, () => _raised.Add(key));
        _executor = _host.Spawn<UIGraphExecutor>("Tests/Executor");
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_graph_waits_at_the_terms_and_then_passes_a_popup_that_does_not_want_opening()
    {
        _host.Step();
        Assert.Equal(["Terms"], PopupStage.OpenPopups);
        Assert.Empty(_raised);

        // Closing the terms leads to Offer, which opens nothing here and leaves through
        // DontAutoOpened, so Rested is raised with no popup on screen.
        _host.ClickInPopup("Body/Close");

        Assert.Empty(PopupStage.OpenPopups);
        Assert.Equal(["Rested"], _raised);
    }

    /// <summary>
    /// The Revive button calls CloseWithTransition and then Close. Only the first may count, or
    /// Restart would be raised after Revive. A null button stands for a press beside the dialog,
    /// which leaves through OnClose like the close button.
    /// </summary>
    [Theory]
    [InlineData("Body/Revive", "Revive")]
    [InlineData("Body/Close", "Restart")]
    [InlineData(null, "Restart")]
    public void A_popup_is_left_by_one_exit_only(string? button, string expected)
    {
        // Must be saved before the first step, because the condition is evaluated when the graph
        // starts. The graph then skips the terms and raises Rested at once.
        SaveManager.Save(EulaAcceptedCondition.SaveKey, 1);
        _host.Step();

        EventManager.Invoke(GameStatesEM.OnFail);
        _host.StepSeconds(0.9f);
        Assert.Empty(PopupStage.OpenPopups);
        _host.StepSeconds(0.2f);
        if (button is null)
            _host.ClickBesideThePopup();
        else
            _host.ClickInPopup(button);

        Assert.Equal(["Rested", "UpdateLoseProgress", expected], _raised);
    }

    [Fact]
    public void An_abandoned_popup_and_a_wait_that_outlives_the_executor_move_nothing()
    {
        _host.Step();
        // The failure takes the graph away from the open terms, so closing them no longer leads to
        // Offer and Rested. ClickInPopup lets 0.8 seconds pass, which leaves the one-second wait
        // still pending when the executor is destroyed.
        EventManager.Invoke(GameStatesEM.OnFail);
        _host.ClickInPopup("Body/Close");

        _executor.SceneObject.Destroy();
        _host.StepSeconds(2);

        Assert.Empty(_raised);
        Assert.Empty(PopupStage.OpenPopups);
    }

    [Fact]
    public void A_connection_to_nowhere_is_found_on_loading()
    {
        // The misspelt target stops the load itself, so the mistake shows before any executor runs
        // the graph.
        var error = Assert.Throws<ContentException>(() => Assets.Load<PopupsGraph>("Tests/Broken"));

        Assert.EndsWith("Unknown node 'Strat'. Did you mean 'Start'?", error.Message);
    }
}
