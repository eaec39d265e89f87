namespace Tarnhold.Presentation.Lifetime;

/// <summary>Destroys its object some seconds after it starts, unless the object is deactivated first.</summary>
public sealed class AutoDestroy : Component
{
    [Serialized] private float _delay = 0.4f;

    protected override void WhenStarted() => StartRoutine(DestroyLater());

    private IEnumerator<Wait> DestroyLater()
    {
        yield return Wait.Seconds(_delay);
        SceneObject.Destroy();
    }
}
