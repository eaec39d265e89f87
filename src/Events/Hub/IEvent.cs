namespace Tarnhold.Events.Hub;

/// <summary>Marks the hub's stores, the channels and whatever travels on the typed bus.</summary>
public interface IEvent;
