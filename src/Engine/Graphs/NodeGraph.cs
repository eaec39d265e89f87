namespace Tarnhold.Engine.Graphs;

/// <summary>Named nodes whose output ports lead to one another. Every connection is checked when it loads.</summary>
public abstract class NodeGraph : Asset
{
    [Serialized] private Dictionary<string, Node> _nodes = [];

    /// <summary>In the order of the file.</summary>
    public IEnumerable<Node> Nodes => _nodes.Values;

    internal Node NodeNamed(string name) => _nodes.GetValueOrDefault(name)
        ?? throw new InvalidDataException(ContentException.Unknown("node", name, _nodes.Keys));

    protected override void WhenLoaded()
    {
        foreach (var (name, node) in _nodes)
            node.Join(this, name);
    }
}
