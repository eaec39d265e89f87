using Tarnhold.Game.Flow.Party;

namespace Tarnhold.Game.Battle.Travel;

/// <summary>Makes the party seem to travel: it walks on the spot while the scenery scrolls.</summary>
public sealed class LevelMover : Component
{
    [Serialized] private FakeMovingManager _fakeMoving = null!;

    private SinglePlayer _player = null!;
    private Routine? _walk;

    public void Init(SinglePlayer player) => _player = player;

    /// <summary>Does nothing again until <see cref="StopMoving"/>, even when the time is over.</summary>
    public void StartMoving(float time) => _walk ??= StartRoutine(MoveLevel(time));

    public IEnumerator<Wait> MoveLevel(float time)
    {
        _player.MoveToNextPoint(true);
        yield return Wait.For(_fakeMoving.Moving(time));
    }

    public void StopMoving()
    {
        _walk?.Stop();
        _walk = null;
        _player.MoveToNextPoint(false);
        _fakeMoving.StopMoving();
    }
}
