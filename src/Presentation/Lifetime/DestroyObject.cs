namespace Tarnhold.Presentation.Lifetime;

/// <summary>Destroys its own object or another, when a callback list says so or by itself at its start.</summary>
public sealed class DestroyObject : Component
{
    public bool IsDestroySelfObject = true;
    public SceneObject? Target;
    public bool HasDelay;
    public float Delay;
    public bool IsAutoDestroy;

    public SceneObject? DestroyTarget => IsDestroySelfObject ? SceneObject : Target;

    public void Invoke() => DestroyTarget?.Destroy(HasDelay ? Delay : 0);

    protected override void WhenStarted()
    {
        if (IsAutoDestroy)
            Invoke();
    }
}
