using Tarnhold.Events.Signals;

namespace Tarnhold.Game.Battle.Ambience;

/// <summary>Tells the other scenes whether it is night in this location.</summary>
public sealed class EnvironmentSceneMode : Component
{
    [Serialized] private bool _isNight;
    [Serialized] private BoolGameEvent _gameEvent = null!;

    protected override void WhenStarted() => _gameEvent.Raise(_isNight);
}
