namespace Tarnhold.Engine.Diagnostics;

/// <summary>A component that can show its invisible workings: a radius, a path, a grid.</summary>
public interface IDebugDrawn
{
    void DrawDebug(DebugLines lines);
}

/// <summary>World-space lines for a developer's eyes. Nothing gathers them unless a tool asks.</summary>
public sealed class DebugLines
{
    private const int CircleSegments = 32;

    private readonly List<(Vector3 From, Vector3 To, Color Color)> _segments = [];

    public IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> Segments => _segments;

    /// <summary>Asks every component on an active object for its lines.</summary>
    public static DebugLines Gather()
    {
        var lines = new DebugLines();
        foreach (var drawn in SceneManager.FindAll<IDebugDrawn>())
            drawn.DrawDebug(lines);
        return lines;
    }

    public void Line(Vector3 from, Vector3 to, Color color) => _segments.Add((from, to, color));

    public void Circle(Vector3 center, Vector3 normal, float radius, Color color)
    {
        var facing = Quaternion.FromTo(Vector3.Up, normal);
        for (var i = 0; i < CircleSegments; i++)
            Line(Point(i), Point(i + 1), color);

        Vector3 Point(int i) =>
            center + facing * Quaternion.Euler(0, 360f * i / CircleSegments, 0) * (Vector3.Forward * radius);
    }

    public void Sphere(Vector3 center, float radius, Color color)
    {
        Circle(center, Vector3.Right, radius, color);
        Circle(center, Vector3.Up, radius, color);
        Circle(center, Vector3.Forward, radius, color);
    }

    public void Box(Vector3 center, Vector3 size, Color color, Quaternion? rotation = null)
    {
        // A corner's three bits are its side on each axis; an edge joins two corners that differ in one.
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 1; axis < 8; axis *= 2)
            {
                if ((corner & axis) == 0)
                    Line(Corner(corner), Corner(corner | axis), color);
            }
        }

        Vector3 Corner(int bits) => center + (rotation ?? Quaternion.Identity)
            * (size * (new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f)));
    }
}
