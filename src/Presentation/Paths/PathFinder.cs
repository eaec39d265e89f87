namespace Tarnhold.Presentation.Paths;

/// <summary>Tells a mover where to go next, when it starts and each time that it arrives.</summary>
public abstract class PathFinder : Component
{
    /// <summary>False, with a zero point, when the path has ended.</summary>
    public abstract bool TryGetNextPoint(out Vector3 nextPoint);
}
