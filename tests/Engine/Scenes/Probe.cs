/*
 * Gives the lifecycle tests a component whose hooks leave a readable trace. Each override passes a
 * word to Note, which adds it to a list that the probes share, so the order between objects is
 * kept as well. A test reads and empties that list with Take, and can step into a hook through
 * OnHook.
 */
namespace Tarnhold.Tests.Engine.Scenes;

/// <summary>Writes every hook that it gets into the run's journal, as "Name.hook".</summary>
public sealed class Probe : Component
{
    private static readonly RunLocal<List<string>> Entries = new(() => []);

    public static List<string> Journal => Entries.Value;

    public Action<string>? OnHook { get; set; }

    /// <summary>What has been written since the last call.</summary>
    public static string Take()
    {
        var text = string.Join(' ', Journal);
        // The list itself is emptied, so a reference taken earlier from Journal becomes empty too.
        Journal.Clear();
        return text;
    }

    public static Probe Make(string name, Probe? parent = null) =>
        new SceneObject(name, parent?.Transform).AddComponent<Probe>();

    protected override void WhenCreated() => Note("created");

    protected override void WhenEnabled() => Note("enabled");

    protected override void WhenStarted() => Note("started");

    protected override void EachPhysicsStep() => Note("physics");

    protected override void EachFrame() => Note("frame");

    protected override void AfterFrame() => Note("after");

    protected override void WhenDisabled() => Note("disabled");

    protected override void WhenDestroyed() => Note("destroyed");

    protected override void WhenPaused(bool paused) => Note(paused ? "paused" : "resumed");

    protected override void WhenFocusChanged(bool focused) => Note(focused ? "focused" : "unfocused");

    protected override void WhenQuitting() => Note("quitting");

    private void Note(string hook)
    {
        // The entry is written before OnHook runs, so hooks that the callback sets off follow it,
        // and it remains if the callback throws.
        Journal.Add($"{Name}.{hook}");
        OnHook?.Invoke(hook);
    }
}
