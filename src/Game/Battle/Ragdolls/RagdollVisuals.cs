namespace Tarnhold.Game.Battle.Ragdolls;

/// <summary>Marks the object that holds a ragdoll's looks.</summary>
public sealed class RagdollVisuals : Component;

/// <summary>The looks that a ragdoll can have.</summary>
public enum RagdollVisualType
{
    Visual1,
    Visual2,
}

/// <summary>A ragdoll's looks, and whether one is to be chosen.</summary>
public sealed class RagdollVisual
{
    public bool needSetVisual = true;
    public List<RagdollVisualContainer> visualContainers =
        [new() { VisualType = RagdollVisualType.Visual1 }, new() { VisualType = RagdollVisualType.Visual2 }];
}

/// <summary>The object that shows one look.</summary>
public sealed class RagdollVisualContainer
{
    public RagdollVisualType VisualType;
    public SceneObject? VisualObject;
}
