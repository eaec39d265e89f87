using Tarnhold.Engine.Physics;

namespace Tarnhold.UI.Selection.Picking;

/// <summary>Decides which object a ray means.</summary>
public interface ISelector
{
    void Check(Ray ray);

    Transform? GetSelection();
}

/// <summary>Picks the first collider on the ray, if it has the right tag.</summary>
public sealed class RayCastBasedTagSelector : Component, ISelector
{
    [Serialized] private string _selectableTag = "Selectable";

    private Transform? _selection;

    public void Check(Ray ray) => _selection =
        PhysicsQuery.Raycast(ray, out var hit, float.PositiveInfinity, LayerMask.All)
        && hit.Collider.SceneObject.Tag == _selectableTag
            ? hit.Collider.Transform
            : null;

    public Transform? GetSelection() => _selection;
}

/// <summary>Picks the candidate that the ray points at most nearly, so a near miss still counts.</summary>
public sealed class ResponsiveSelector : Component, ISelector
{
    [Serialized] private Selectable[] _selectables = [];
    [Serialized] private float _threshold = 0.97f;

    private Transform? _selection;

    /// <summary>Takes every <see cref="Selectable"/> in the loaded scenes as a candidate.</summary>
    public void Reset() => _selectables = [.. SceneManager.FindAll<Selectable>()];

    public void Check(Ray ray)
    {
        _selection = null;
        var best = MathF.Max(0, _threshold);
        foreach (var selectable in _selectables.Where(selectable => selectable.Exists()))
        {
            var toSelectable = (selectable.Transform.Position - ray.Origin).Normalized;
            selectable.LookPercentage = Vector3.Dot(ray.Direction, toSelectable);
            if (selectable.LookPercentage > best)
                (_selection, best) = (selectable.Transform, selectable.LookPercentage);
        }
    }

    public Transform? GetSelection() => _selection;
}

/// <summary>A candidate of a <see cref="ResponsiveSelector"/>.</summary>
public sealed class Selectable : Component
{
    /// <summary>How nearly the last ray pointed here; 1 is straight at it.</summary>
    public float LookPercentage { get; set; }
}
