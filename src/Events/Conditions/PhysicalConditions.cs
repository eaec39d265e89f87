using Tarnhold.Engine.Physics;

namespace Tarnhold.Events.Conditions;

/// <summary>A condition on the other collider of a touch.</summary>
public abstract class PhysicalCondition : GenericCondition<Collider>;

/// <summary>Lets only objects with one tag through.</summary>
public sealed class ColliderTagCondition : PhysicalCondition
{
    [Serialized] private string _targetTag = "";

    public override bool IsMet(Collider data) => data.SceneObject.Tag == _targetTag;
}

/// <summary>Gives the answer of another condition, the first time as at every other.</summary>
public sealed class NotFirstTimeCondition : PhysicalCondition
{
    [Serialized] private PhysicalCondition _condition = null!;

    public override bool IsMet(Collider data) => _condition.IsMet(data);
}

/// <summary>Met where no solid collider of the chosen layers lies within a radius.</summary>
public sealed class FreeSphereCondition : IPositionCondition
{
    [Serialized] private float _radius;
    [Serialized] private LayerMask _layer;

    public bool IsMet(Vector3 position)
    {
        Collider any = null!;
        return PhysicsQuery.OverlapSphere(position, MathF.Max(0, _radius), new Span<Collider>(ref any), _layer) == 0;
    }
}
