/*
 * Copies a transform's local position, rotation and scale into a plain value and writes them back
 * on demand; being relative to the parent, the same values give another world pose under a parent
 * that has moved.
 */
namespace Tarnhold.Persistence.SceneState;

/// <summary>The local pose of a transform.</summary>
[Serializable]
public struct TransformData(Vector3 localPosition, Quaternion localRotation, Vector3 localScale)
{
    public Vector3 LocalPosition = localPosition;
    public Quaternion LocalRotation = localRotation;
    public Vector3 LocalScale = localScale;

    public TransformData(Transform transform)
        : this(transform.LocalPosition, transform.LocalRotation, transform.LocalScale)
    {
    }

    public readonly void ApplyTo(Transform transform)
    {
        transform.LocalPosition = LocalPosition;
        transform.LocalRotation = LocalRotation;
        transform.LocalScale = LocalScale;
    }
}
