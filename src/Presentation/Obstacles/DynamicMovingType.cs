using Tarnhold.Engine.Physics;

namespace Tarnhold.Presentation.Obstacles;

/// <summary>The motion of a <see cref="DynamicObstacle"/>: where its body is at each value from 0 to 1.</summary>
public abstract class DynamicMovingType
{
    public Rigidbody Handler { get; private set; } = null!;

    public DynamicObstacle Target { get; private set; } = null!;

    public bool IsInit { get; private set; }

    /// <summary>Only the first call counts.</summary>
    public void Init(Rigidbody handler, DynamicObstacle target)
    {
        if (IsInit)
            return;

        (Handler, Target) = (handler, target);
        OnInit();
        IsInit = true;
    }

    public abstract void Update(float normalValue);

    /// <summary>Also asked before <see cref="Init"/>, since a look at the motion must not start it.</summary>
    public virtual void OnDrawGizmos(DebugLines lines, Rigidbody body)
    {
    }

    protected virtual void OnInit()
    {
    }
}

/// <summary>A motion that knows the value at which it passes through its body's starting pose.</summary>
public interface IInverseValue
{
    float GetValue { get; }
}
