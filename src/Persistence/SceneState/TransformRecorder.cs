namespace Tarnhold.Persistence.SceneState;

/// <summary>The pose of a transform and of all below it.</summary>
[Serializable]
public struct TransformNode
{
    public TransformData NodeTransformData;

    /// <summary>In the order of the children; null when there are none.</summary>
    public List<TransformNode>? ChildrenTransformsData;
}

/// <summary>Holds one recorded tree of poses.</summary>
public sealed class TransformDataContainer : Asset
{
    public TransformNode ParentNode;
}

/// <summary>Records the poses of its whole tree into an asset, and strikes them again.</summary>
public sealed class TransformRecorder : Component
{
    [Serialized] private TransformDataContainer? _container;

    public void RecordTransforms() => _container?.ParentNode = RecordTransformsRecursively(Transform);

    /// <summary>Children are matched by their places; those that only one side has are passed over.</summary>
    public void LoadTransforms()
    {
        if (_container is not null)
            LoadTransformsRecursively(Transform, _container.ParentNode);
    }

    private static TransformNode RecordTransformsRecursively(Transform transform)
    {
        var children = GetDirectChildrenOfTransform(transform);
        return new TransformNode
        {
            NodeTransformData = new TransformData(transform),
            ChildrenTransformsData = children.Count == 0 ? null : [.. children.Select(RecordTransformsRecursively)],
        };
    }

    private static void LoadTransformsRecursively(Transform transform, TransformNode node)
    {
        var children = GetDirectChildrenOfTransform(transform);
        foreach (var (child, childNode) in children.Zip(node.ChildrenTransformsData ?? []))
            LoadTransformsRecursively(child, childNode);
        node.NodeTransformData.ApplyTo(transform);
    }

    /// <summary>In their order under the parent, which is what matches them to the recorded nodes.</summary>
    private static IReadOnlyList<Transform> GetDirectChildrenOfTransform(Transform transform) => transform.Children;
}
