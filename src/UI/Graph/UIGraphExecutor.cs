namespace Tarnhold.UI.Graph;

/// <summary>Runs a popup graph for as long as it exists.</summary>
public sealed class UIGraphExecutor : Component
{
    public PopupsGraph UIGraph = null!;
    public bool IsAutoRun = true;

    public void Run() => UIGraph.RunFromStart();

    protected override void WhenCreated() => UIGraph.Initialize();

    protected override void WhenStarted()
    {
        if (IsAutoRun)
            Run();
    }

    protected override void WhenDestroyed() => UIGraph.Dispose();
}
