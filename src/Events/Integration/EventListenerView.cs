namespace Tarnhold.Events.Integration;

/// <summary>Holds several listeners of any kind, and has them listen while it is enabled.</summary>
public sealed class EventListenerView : Component, IEventListener
{
    public IEventListenerContainer?[] Events = [];

    public void Subscribe()
    {
        foreach (var container in Events)
            container?.Subscribe();
    }

    public void Unsubscribe()
    {
        foreach (var container in Events)
            container?.Unsubscribe();
    }

    protected override void WhenEnabled() => Subscribe();

    protected override void WhenDisabled() => Unsubscribe();
}
