namespace Tarnhold.Events.Actions;

/// <summary>Lets a share of the fires through.</summary>
public sealed class RandomChanceAction : ActionBase
{
    /// <summary>One more than the fires in a hundred that go through: 1 is never, and 101 always.</summary>
    public int PercentageChance;

    [Serialized] private ActionBase? _action;

    public override void Fire()
    {
        if (Chance.Game.Range(0, 100) + 1 < PercentageChance)
            _action.FireIfPresent();
    }
}

/// <summary>Fires one of several actions, each as likely as the others.</summary>
public sealed class RandomSampleAction : ActionBase
{
    [Serialized] private ActionBase?[] _actions = [];

    public override void Fire()
    {
        if (_actions.Length > 0)
            _actions[Chance.Game.Range(0, _actions.Length)].FireIfPresent();
    }
}

/// <summary>Moves an object, or else its own, to a random place within a box of its parent's space.</summary>
public sealed class RandomPositionAction : ActionBase
{
    [Serialized] private SceneObject? _target;
    [Serialized] private Vector3 _positionMin;
    [Serialized] private Vector3 _positionMax = Vector3.One;

    public override void Fire() =>
        (_target ?? SceneObject).Transform.LocalPosition = new Vector3(Draw(0), Draw(1), Draw(2));

    private float Draw(int axis) => _positionMin[axis] + (_positionMax - _positionMin)[axis] * Chance.Game.Value();
}
