namespace Tarnhold.Presentation.Deformation;

/// <summary>One vertex of a jelly, on a spring to its place of rest. All is in the mesh's own space.</summary>
public sealed class JellyVertex(int verticeIndex, Vector3 initialVertexPosition, Vector3 currentVertexPosition)
{
    public int VerticeIndex { get; } = verticeIndex;

    public Vector3 InitialVertexPosition { get; } = initialVertexPosition;

    public Vector3 CurrentVertexPosition { get; private set; } = currentVertexPosition;

    public Vector3 CurrentVelocity { get; private set; }

    public void UpdateVelocity(float bounceSpeed) =>
        CurrentVelocity -= (CurrentVertexPosition - InitialVertexPosition) * bounceSpeed * Time.Delta;

    /// <summary>Pushes the vertex away from a point of the world, the less the further off that is.</summary>
    public void ApplyPressureToVertex(Transform transform, Vector3 position, float pressure)
    {
        var away = CurrentVertexPosition - transform.InverseTransformPoint(position);
        CurrentVelocity += away.Normalized * (pressure / (1 + away.LengthSquared()) * Time.Delta);
    }

    internal void Advance(float stiffness)
    {
        // In a long frame the damping may stop the vertex, but must not fling it back.
        CurrentVelocity *= MathF.Max(0, 1 - stiffness * Time.Delta);
        CurrentVertexPosition += CurrentVelocity * Time.Delta;
    }
}
