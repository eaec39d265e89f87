/*
 * Switches the object on before the activation effect, and leaves it on during the deactivation
 * effect until the base class's completion switches it off. IsActive thus stays true while a hide
 * is still moving. Without an effect, the completion runs at once.
 */
namespace Tarnhold.UI.Roots;

/// <summary>Switches an object on and off, with an optional movement either way.</summary>
public sealed class TransformRoot : RootProvider
{
    [Serialized] private Transform? _root;
    [Serialized] private TransformSwitchEffect? _activationEffect;
    [Serialized] private TransformSwitchEffect? _deactivationEffect;

    /// <summary>By the object's own switch, whatever its parents' say.</summary>
    public override bool IsActive => Root.ActiveSelf;

    public override SceneObject Root => Bound(_root).SceneObject;

    public override void Reset(SceneObject parent)
    {
        if (!IsValid())
            _root = parent.Transform;
    }

    public override bool IsValid() => _root.Exists();

    protected override void ShowOverride(Action onComplete)
    {
        Root.SetActive(true);
        Play(_activationEffect, onComplete);
    }

    protected override void HideOverride(Action onComplete) => Play(_deactivationEffect, onComplete);

    protected override void Cancel()
    {
        // Either movement may be under way, and a hide left running would switch off an object
        // just shown again.
        _activationEffect?.Dispose();
        _deactivationEffect?.Dispose();
    }

    private void Play(TransformSwitchEffect? effect, Action onComplete)
    {
        if (effect is null)
            onComplete();
        else
            effect.Apply(Root.Transform, onComplete);
    }
}
