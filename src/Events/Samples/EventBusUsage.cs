using Tarnhold.Events.Bus;

namespace Tarnhold.Events.Samples;

/// <summary>Shows how to make a bus of one's own.</summary>
public sealed class EventBusUsage : Component
{
    public IEventBus MakeBus() => new EventBus();
}
