using Tarnhold.Game.Battle.Units;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Flow.Stages;

namespace Tarnhold.Game.Battle.Ambience;

/// <summary>Draws a spot light down the road with the foremost zombie during a fight.</summary>
public sealed class EnemySpotMover : Component
{
    [Serialized] private SmoothLightSwitcher _smoothLightSwitcher = null!;

    /// <summary>How far beyond that zombie the spot stays.</summary>
    [Serialized] private float _offset;

    /// <summary>Seconds between two looks at the horde.</summary>
    [Serialized] private float _timeCheck;
    [Serialized] private float _moveSpeed = 5;

    private Vector3 _startingPos;
    private Vector3 _targetPosition;

    public void GameStageChanged(GameHandler.Stage stage)
    {
        _smoothLightSwitcher.IsOn = stage != GameHandler.Stage.TransitionBetweenWaves;
        if (stage == GameHandler.Stage.Fight)
        {
            JumpTo(Transform.Position with { Z = TrackedZ() });
            StartRoutine(Following());
        }
        else if (stage == GameHandler.Stage.Rest)
        {
            JumpTo(_startingPos);
            StopAllRoutines();
        }
    }

    protected override void WhenCreated() => _targetPosition = _startingPos = Transform.Position;

    // The scenery may be shown before there is a game to follow; the listener then tells of the first stage.
    protected override void WhenStarted() => GameStageChanged(
        GameContext.InstanceExists && GameContext.Instance.GameHandler is { } game
            ? game.CurrentStage
            : GameHandler.Stage.Rest);

    protected override void EachFrame() =>
        Transform.Position = Vector3.LerpClamped(Transform.Position, _targetPosition, Time.Delta * _moveSpeed);

    private void JumpTo(Vector3 position) => Transform.Position = _targetPosition = position;

    private IEnumerator<Wait> Following()
    {
        while (true)
        {
            yield return Wait.Seconds(_timeCheck);
            var own = Transform.Position;
            _targetPosition = own with { Z = MathF.Max(_startingPos.Z, MathF.Min(TrackedZ(), own.Z)) };
        }
    }

    /// <summary>Where the spot would stand; where it stands, while there is no party (between two locations).</summary>
    private float TrackedZ()
    {
        if (!SinglePlayer.InstanceExists)
            return Transform.Position.Z;

        var party = SinglePlayer.Instance.Transform.Position;
        var (z, least) = (0f, float.PositiveInfinity);
        foreach (var unit in ActorHolder.All)
        {
            var place = unit.Transform.Position;
            if (unit is { IsDead: false, Released: false } && Vector3.DistanceSquared(place, party) < least)
                (z, least) = (place.Z, Vector3.DistanceSquared(place, party));
        }

        return z + _offset;
    }
}
