namespace Tarnhold.Foundation.Timers;

/// <summary>Lasts as long as the run, and hosts the routines of code that has no component of its own.</summary>
public sealed class RuntimeDispatcher : Component
{
    private static readonly RunLocal<RuntimeDispatcher?> Current = new();

    public static RuntimeDispatcher Instance
    {
        get
        {
            // Load-time hooks run in no promised order, and another may ask before ours has run.
            CreateUpdater();
            return Current.Value!;
        }
        set => Current.Value = value;
    }

    [LoadHook(LoadPhase.BeforeFirstScene)]
    public static void CreateUpdater()
    {
        if (Current.Value is null)
            new SceneObject("Mono Dispatcher").AddComponent<RuntimeDispatcher>().SceneObject.KeepAcrossScenes();
    }

    protected override void WhenCreated() => Instance = this;
}
