using Tarnhold.Events.Hub;

namespace Tarnhold.Events.Samples;

/// <summary>Shows how to subscribe to the hub, and that a raise reaches only its own kind of payload.</summary>
public sealed class EventManagerUsage : Component
{
    private readonly EventDisposal _disposal = new();

    /// <summary>Only the raises of the third and fourth keys match what was subscribed.</summary>
    public void InvokeExamples()
    {
        EventManager.InvokeArray("Example1", []);
        EventManager.InvokeArray("Example2", [1]);
        EventManager.InvokeArray("Example3", [1, 2, "example_data"]);
        DynamicEventManager.Invoke("Example4", "example_data");
        DynamicEventManager.Invoke("Example4", 1);
        DynamicEventManager.InvokeArray("Example5", [1, 2, "example_data"]);
    }

    protected override void WhenCreated()
    {
        EventManager.Add("Example1", () => { }).AddTo(_disposal);
        EventManager.Add("Example2", (int _) => { }).AddTo(_disposal);
        EventManager.Add("Example3", (object?[] _) => { }).AddTo(_disposal);
        DynamicEventManager.Add("Example4", (object? _) => { }).AddTo(_disposal);
        DynamicEventManager.Add("Example5", (object? _) => { }).AddTo(_disposal);
    }

    protected override void WhenDestroyed() => _disposal.Dispose();
}
