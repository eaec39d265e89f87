namespace Tarnhold.Events.Conditions;

/// <summary>Marks the records by which content filters a trigger.</summary>
public interface ICondition;

/// <summary>A condition on something that its trigger hands it.</summary>
public abstract class GenericCondition<T> : ICondition
{
    public abstract bool IsMet(T data);
}

/// <summary>A condition that is a component, and looks at the scene for itself.</summary>
public abstract class ConditionBase : Component
{
    public abstract bool IsMet();
}

/// <summary>A condition on a place in the world.</summary>
public interface IPositionCondition
{
    bool IsMet(Vector3 position);
}
