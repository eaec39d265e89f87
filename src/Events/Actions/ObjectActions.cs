/*
 * Actions that switch, destroy or copy the scene objects set in their serialized fields, acting
 * only when something calls Fire.
 */
namespace Tarnhold.Events.Actions;

/// <summary>Switches an object on or off.</summary>
public sealed class SetActiveAction : ActionBase
{
    [Serialized] private SceneObject _target = null!;
    [Serialized] private bool _value;

    public override void Fire() => _target.SetActive(_value);
}

/// <summary>Destroys an object.</summary>
public sealed class DestroyObjectAction : ActionBase
{
    [Serialized] private SceneObject _target = null!;

    public override void Fire() => _target.Destroy();
}

/// <summary>Destroys several objects, in order.</summary>
public sealed class DestroyObjectsAction : ActionBase
{
    [Serialized] private SceneObject?[] _targets = [];

    public override void Fire()
    {
        // Entries left null are skipped, and the ones after them are still destroyed.
        foreach (var target in _targets)
            target?.Destroy();
    }
}

/// <summary>Puts a copy of a template where this object stands.</summary>
public sealed class SpawnTemplateAction : ActionBase
{
    public bool IsTemporary;
    /// <summary>
    /// Read only when IsTemporary is set; a value here has no effect by itself.
    /// </summary>
    public float TemporaryLifespan;

    [Serialized] private SceneObject _template = null!;
    [Serialized] private bool _attachToSelf;

    /// <summary>
    /// No reference to the copy is kept, so firing three times makes three copies and replaces
    /// none.
    /// </summary>
    public override void Fire()
    {
        var copy = _template.Instantiate(Transform.Position, Transform.Rotation);
        if (IsTemporary)
            copy.Destroy(TemporaryLifespan);
        if (_attachToSelf)
            copy.Transform.SetParent(Transform);
    }
}
