namespace Tarnhold.Engine.Graphs;

/// <summary>An output of a <see cref="Node"/>, and the node that it leads to, if any.</summary>
public sealed record NodePort(string Name, Node? Connection);

/// <summary>One node of a <see cref="NodeGraph"/>. In content, <c>to</c> maps its outputs to other nodes.</summary>
public abstract class Node
{
    [Serialized] private Dictionary<string, string> _to = [];

    public string Name { get; private set; } = "";

    public NodeGraph? Owner { get; private set; }

    protected abstract IEnumerable<string> Outputs { get; }

    /// <summary>Whether an output may lead nowhere.</summary>
    protected virtual bool MayBeDeadEnd => false;

    /// <summary>Null when the node has no such output.</summary>
    public NodePort? GetOutputPort(string name) => Outputs.Contains(name)
        ? new NodePort(name, _to.TryGetValue(name, out var target) ? Owner?.NodeNamed(target) : null)
        : null;

    public override string ToString() => Name;

    internal void Join(NodeGraph owner, string name)
    {
        (Owner, Name) = (owner, name);
        foreach (var (port, target) in _to)
        {
            if (!Outputs.Contains(port))
                throw new InvalidDataException(ContentException.Unknown($"output of {name}", port, Outputs));
            owner.NodeNamed(target);
        }

        if (!MayBeDeadEnd && Outputs.Except(_to.Keys).FirstOrDefault() is { } open)
            throw new InvalidDataException($"The output '{open}' of {name} leads nowhere.");
    }
}
