using Tarnhold.Game.Battle.Damage;
using Tarnhold.Game.Battle.Units;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Game.Battle.Waves;

/// <summary>Spawns the zombies of the rest stage and of the fight, counts them, and says when none is left.</summary>
public sealed partial class FightManager : Component, IActorHandler
{
    public const string SaveKey = "FIGHT_FIRST_WAVE";

    [Serialized] private RangePositions _spawnPositionsForFight = null!;
    [Serialized] private RangePositions _spawnPositionsForRange = null!;
    [Serialized] private RangePositions _spawnPositionsForRest = null!;
    [Serialized] private RangePositions _spawnPositionsForFirstWave = null!;
    [Serialized] private ZombiesFactory _zombiesFactory = null!;

    private FightSettings _settings = null!;
    private SinglePlayer _player = null!;
    private Vector2 _delayBetweenWaves;
    private bool _infiniteWave;
    private bool _canAttack;
    private bool _isEmptyFight;

    public event Action? KilledZombie;

    public event Action? FightCompleted;

    /// <summary>Every unit on the field, the dead that have not sunk yet included.</summary>
    public List<ActorHolder> SpawnedEnemies { get; } = [];

    public WaveConfig[] Waves { get; private set; } = [];

    public int TotalWaves => Waves.Length;

    public int TotalEnemies { get; private set; }

    /// <summary>In a fight, this also counts those that have yet to appear.</summary>
    public int LiveEnemies { get; private set; }

    /// <summary>Goes up when the fight is completed.</summary>
    public int CurrentWaveIndex { get; private set; }

    public bool IsLastWave => CurrentWaveIndex > TotalWaves - 1;

    /// <summary>True until the player starts a first fight.</summary>
    public bool IsFirstWave
    {
        get => SaveManager.Load(SaveKey, 1) == 1;
        set => SaveManager.Save(SaveKey, value ? 1 : 0);
    }

    public void Init(FightSettings settings, SinglePlayer player) => (_settings, _player) = (settings, player);

    public void SetupWaves(WaveConfig[] waves, Vector2 delayBetweenWaves)
    {
        ZombiesFactory.Expect(waves.SelectMany(wave => wave.UnitGroups).Select(group => group.ActorPreset));
        (Waves, _delayBetweenWaves, CurrentWaveIndex) = (waves, delayBetweenWaves, 0);
    }

    public void StartInfiniteWave(WaveConfig wave)
    {
        ZombiesFactory.Expect(wave.UnitGroups.Select(group => group.ActorPreset));
        StartRoutine(ProcessingInfiniteWave(wave));
        _infiniteWave = true;
        if (IsFirstWave)
            SpawnFirstWave(_settings.FirstWave);
    }

    /// <summary>Stops all spawning, of whatever wave.</summary>
    public void StopInfiniteWave()
    {
        StopAllRoutines();
        _infiniteWave = false;
    }

    public IEnumerator<Wait> WaitForKillLastZombie()
    {
        while (LiveEnemies > 0)
            yield return Wait.NextFrame;
    }

    /// <summary>The waves begin to gather. They stand and wait for <see cref="StartAttack"/>.</summary>
    public void StartFight()
    {
        _canAttack = false;
        IsFirstWave = false;
        StartRoutine(Fighting());
    }

    public void StartAttack()
    {
        _canAttack = true;
        foreach (var unit in SpawnedEnemies)
            ((Zombie)unit).MoveTo(_player.Transform.Position);

        // A fight is completed at the death of its last unit; one with none at all would never end.
        if (_isEmptyFight)
        {
            _isEmptyFight = false;
            FinishFight();
        }
    }

    public void Died(ActorHolder holder) => KillEnemies(1);

    public void Release(ActorHolder holder, bool fromPool, bool removeFromList)
    {
        if (removeFromList)
            SpawnedEnemies.Remove(holder);
        if (!holder.Exists() || holder.Released)
            return;

        holder.Released = true;
        if (fromPool)
            _zombiesFactory.Release((Zombie)holder);
        else
            holder.SceneObject.Destroy();
    }

    /// <summary>Takes everyone off the field. Spawning goes on.</summary>
    public void ClearBattleField()
    {
        foreach (var unit in SpawnedEnemies)
            Release(unit, unit.FromPool, removeFromList: false);
        SpawnedEnemies.Clear();
        LiveEnemies = 0;
    }

    public void FinishFight()
    {
        CurrentWaveIndex++;
        FightCompleted?.Invoke();
    }

    private void KillEnemies(int count)
    {
        LiveEnemies = Math.Max(LiveEnemies - count, 0);
        KilledZombie?.Invoke();
        if (!_infiniteWave && LiveEnemies == 0)
            FinishFight();
    }

    private void SpawnZombie(ActorPreset preset, Vector3 position, bool isMove)
    {
        var zombie = _zombiesFactory.Get(preset);
        zombie.Transform.Position = position;
        zombie.Init(this, preset, Team.Enemy, fromPool: true);
        zombie.Transform.LookAt(_player.Transform.Position);
        if (isMove)
            zombie.MoveTo(_player.Transform.Position);
        SpawnedEnemies.Add(zombie);

        // A pooled unit comes back many times, but is destroyed once.
        zombie.Destroyed -= Forget;
        zombie.Destroyed += Forget;
    }

    // Whoever destroyed it, a unit that is gone has no place on the field.
    private void Forget(ActorHolder unit) => SpawnedEnemies.Remove(unit);
}
