namespace Tarnhold.Events.Hub;

/// <summary>One subscriber's subscriptions, to be released together. It can be filled again afterwards.</summary>
public sealed class EventDisposal : IDisposable
{
    private readonly Queue<DisposeContainer> _containers = new();

    public void Add(DisposeContainer container) => _containers.Enqueue(container);

    public void Dispose()
    {
        while (_containers.TryDequeue(out var container))
            container.Invoke();
    }
}

/// <summary>Lets a subscription and its keeping be written as one chain.</summary>
public static class EventDisposalExtension
{
    public static DisposeContainer AddTo(this DisposeContainer container, EventDisposal disposal)
    {
        disposal.Add(container);
        return container;
    }
}
