namespace Tarnhold.Presentation.Facing;

/// <summary>Turns or places its object by a target, after everything else has moved.</summary>
public abstract class BillboardBase : Component
{
    public Transform? Target { get; protected set; }

    public void Init(Transform target) => Target = target;

    protected abstract void LookAtTarget();

    protected override void AfterFrame() => LookAtTarget();
}
