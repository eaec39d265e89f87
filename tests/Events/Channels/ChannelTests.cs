/*
 * Wires listeners to event channels through content, raises the channels and reads the answers
 * from the Trace on the Rig. The Wires assets are the channels, senders and an action on the Rig
 * raise them, and a child named Ear holds the listener under test. Because the raising side sits
 * on the parent, switching Ear off silences only the listener. The last test covers variables and
 * the references that read them.
 */
using Tarnhold.Events.Channels;
using Tarnhold.Events.Hub;
using Tarnhold.Events.Signals;

namespace Tarnhold.Tests.Events.Channels;

public sealed class ChannelTests
{
    /// <summary>
    /// Int stores 7, which is what it sends when invoked without an argument.
    /// </summary>
    private const string Wires = """
        assets:
          Int: { class: IntEvent, value: 7 }
          Void: { class: VoidEvent }
          Registered: { class: VoidGameEvent }
          Signal: { class: GameEvent }
          Bool: { class: BoolGameEvent }
        """;

    private const string Notes = """["@/:Trace.Note(heard)"]""";
    /// <summary>
    /// Notes the value that was raised instead of a fixed word, so rows using it also check the
    /// payload.
    /// </summary>
    private const string NotesValue = """["@/:Trace.NoteValue"]""";

    [Theory]
    [InlineData($"IntListener: {{ gameEvent: Wires/Int, eventResponse: {NotesValue} }}", "Wires/Int:Invoke", "7")]
    [InlineData($"IntListener: {{ gameEvent: Wires/Int, eventResponse: {NotesValue} }}", "Wires/Int:Invoke(3)", "3")]
    [InlineData($"VoidListener: {{ gameEvent: Wires/Void, eventResponse: {Notes} }}", "@:Channels.VoidSender.Send({})")]
    [InlineData(
        $"VoidListenerView: {{ event: Wires/Registered, eventResponse: {Notes} }}", "@:Integration.VoidSender.Send")]
    [InlineData(
        $"EventListenerView.Events: {{ class: GameEventContainer, event: Wires/Registered, eventResponse: {Notes} }}",
        "Wires/Registered:Invoke")]
    [InlineData(
        $"EventListenerView.Events: {{ class: SingleEventContainer, name: Key, action: {Notes} }}",
        "Raiser.RaiseBothWays(Key)")]
    [InlineData($"MainEventListener: {{ event: Fail, callback: {Notes} }}", "@:MainEventSender.Send")]
    [InlineData($"MainEventListener: {{ event: Win, callback: {Notes} }}", "EventManager.Invoke(Win)")]
    [InlineData($"GameEventListener: {{ event: Wires/Signal, response: {Notes} }}", "Wires/Signal:Raise")]
    [InlineData(
        $"BoolGameEventListener: {{ event: Wires/Bool, response: {NotesValue} }}", "Wires/Bool:Raise(true)", "True")]
    public void A_listener_answers_once_and_only_while_enabled(string listener, string raise, string answer = "heard")
    {
        // Rows for containers are written in short form and expanded here, so that "View.Events:
        // {...}" becomes "View: { events: [{...}] }". Other rows do not contain the separator and
        // pass unchanged.
        if (listener.Split(".Events: ") is [var view, var container])
            listener = $"{view}: {{ events: [{container}] }}";
        using var host = TestHost.Boot(("Wires", Wires), ("Rig", $$"""
            components:
              Trace:
              Channels.VoidSender: { event: Wires/Void }
              Integration.VoidSender: { event: Wires/Registered }
              MainEventSender: { event: Fail }
              SendEngineEventAction: { onFire: ["{{raise}}"] }
            children:
              Ear: { components: { {{listener}} } }
            """));
        var trace = host.Spawn<Trace>("Rig");

        // The second switching-on shows that a listener registers again, and that it still answers
        // only once per raise.
        foreach (var listening in (bool[])[true, false, true])
        {
            trace.Transform.Find("Ear")!.SceneObject.SetActive(listening);
            trace.GetComponent<Tarnhold.Events.Actions.ActionBase>()!.Fire();
            Assert.Equal(listening ? answer : "", trace.Take());
        }
    }

    [Fact]
    public void A_response_may_switch_listeners_of_its_own_channel()
    {
        // A answers first, switching itself and B off and D on. B is then skipped although its
        // turn had not come, and D waits for the next raise, so the two raises give "C" and then
        // "C D".
        using var host = TestHost.Boot(("Wires", Wires), ("Rig", """
            components: { Trace: }
            children:
              A:
                components:
                  VoidListener:
                    gameEvent: Wires/Void
                    eventResponse: ["@:SetActive(false)", "@/B:SetActive(false)", "@/D:SetActive(true)"]
              B: { components: { VoidListener: { gameEvent: Wires/Void, eventResponse: ["@/:Trace.Note(B)"] } } }
              C: { components: { VoidListener: { gameEvent: Wires/Void, eventResponse: ["@/:Trace.Note(C)"] } } }
              D:
                active: false
                components: { VoidListener: { gameEvent: Wires/Void, eventResponse: ["@/:Trace.Note(D)"] } }
            """));
        var trace = host.Spawn<Trace>("Rig");
        var channel = Assets.Load<VoidEvent>("Wires/Void");
        // C is already registered by being enabled. This second registration must not make it
        // answer twice.
        channel.RegisterListener(trace.Transform.Find("C")!.GetComponent<VoidListener>()!);

        channel.Invoke();
        Assert.Equal("C", trace.Take());
        channel.Invoke();
        Assert.Equal("C D", trace.Take());
    }

    [Fact]
    public void A_reference_follows_its_variable_or_else_keeps_its_constant()
    {
        // Shared points at Score and follows it from 4 to 9, while Own names no variable and keeps
        // its constant 2.
        using var host = TestHost.Boot(
            ("Score", "{ class: ScoreVariable, value: 4 }"),
            ("Board", "{ class: ScoreBoard, shared: { variable: Score }, own: { constant: 2 } }"));
        var board = Assets.Load<ScoreBoard>("Board");
        var score = Assets.Load<ScoreVariable>("Score");
        List<int> changes = [];
        score.Changed.AddListener(changes.Add);

        score.Value += 5;

        Assert.Equal([9], changes);
        Assert.Equal((9, 2), (board.Shared.Value, board.Own.Value));
    }

    /// <summary>
    /// Gives the generic variable a plain class name that content can refer to.
    /// </summary>
    internal sealed class ScoreVariable : SharedVariable<int, CallbackList<int>>;

    internal sealed class ScoreReference : VariableReference<int, CallbackList<int>>;

    internal sealed class ScoreBoard : Asset
    {
        public ScoreReference Shared = new();
        public ScoreReference Own = new();
    }

    internal static class Raiser
    {
        /// <summary>
        /// Raises the key plainly and with an empty array. The listener must answer just one of the
        /// two, or the trace would hold "heard" twice.
        /// </summary>
        public static void RaiseBothWays(string key)
        {
            EventManager.Invoke(key);
            EventManager.InvokeArray(key, []);
        }
    }
}
