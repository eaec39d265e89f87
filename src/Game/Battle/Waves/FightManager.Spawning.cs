/*
 * Holds the routines that spawn zombies in the rest stage and in the fight. At rest, each unit is
 * added to LiveEnemies as it spawns, and the endless wave waits for that count to reach zero
 * before its next unit. In the fight, Fighting counts the units up front, then starts a
 * ProcessingWave per wave, which starts a SpawnUnitGroupSimple per group. These run side by side
 * and spawn through SpawnZombie; StopInfiniteWave stops them together.
 */
using Tarnhold.Game.Battle.Units;

namespace Tarnhold.Game.Battle.Waves;

// When and where each unit of a wave appears.
public sealed partial class FightManager
{
    private static Wait Pause(Vector2 range) => Wait.Seconds(Chance.Game.Range(range.X, range.Y));

    private IEnumerator<Wait> ProcessingInfiniteWave(WaveConfig wave)
    {
        // Without a unit to wait for, the loop would never yield.
        if (wave.GetUnitsInWave() == 0)
            yield break;

        var groups = wave.UnitGroups;
        for (var turn = 0; ; turn++)
        {
            // In fixed order the groups come round again: with 3 groups, turn 4 takes index 1.
            var group = groups[wave.IsRandomSequence ? Chance.Game.Range(0, groups.Length) : turn % groups.Length];
            for (var i = 0; i < group.Count; i++)
            {
                SpawnAtRest(group.ActorPreset, _spawnPositionsForRest);
                yield return Wait.For(WaitForKillLastZombie());
                yield return Pause(wave.DelayForSpawnNextGroup);
            }
        }
    }

    private void SpawnFirstWave(WaveConfig wave)
    {
        foreach (var group in wave.UnitGroups)
        {
            for (var i = 0; i < group.Count; i++)
                SpawnAtRest(group.ActorPreset, _spawnPositionsForFirstWave);
        }
    }

    private void SpawnAtRest(ActorPreset preset, PositionHolder area)
    {
        SpawnZombie(preset, area.GetPosition(), isMove: true);
        LiveEnemies++;
    }

    /// <summary>
    /// Waves overlap, and so do a wave's groups: each starts a pause after the one before it started.
    /// </summary>
    private IEnumerator<Wait> Fighting()
    {
        // Includes units yet to spawn, so early kills cannot finish the fight: with waves of 3 and
        // 5, killing the first 3 leaves 5, not 0.
        TotalEnemies = LiveEnemies = Waves.Sum(wave => wave.GetUnitsInWave());
        _isEmptyFight = TotalEnemies == 0;
        foreach (var wave in Waves)
        {
            StartRoutine(ProcessingWave(wave));
            yield return Pause(_delayBetweenWaves);
        }
    }

    private IEnumerator<Wait> ProcessingWave(WaveConfig wave)
    {
        // A copy, so that taking groups out leaves the wave's config whole for its next use.
        var groupsLeft = wave.UnitGroups.ToList();
        while (TryGetNextUnitGroup(wave, groupsLeft, out var group))
        {
            StartRoutine(SpawnUnitGroupSimple(group));
            yield return Pause(wave.DelayForSpawnNextGroup);
        }
    }

    /// <summary>Takes the group out of those that the wave has left, at random or else in their order.</summary>
    private static bool TryGetNextUnitGroup(
        WaveConfig wave, List<WaveConfig.ActorGroup> groupsLeft, out WaveConfig.ActorGroup group)
    {
        if (groupsLeft.Count == 0)
        {
            group = default;
            return false;
        }

        var next = wave.IsRandomSequence ? Chance.Game.Range(0, groupsLeft.Count) : 0;
        group = groupsLeft[next];
        groupsLeft.RemoveAt(next);
        return true;
    }

    private IEnumerator<Wait> SpawnUnitGroupSimple(WaveConfig.ActorGroup group)
    {
        for (var i = 0; i < group.Count; i++)
        {
            var isRanged = group.ActorPreset.Type == ActorPreset.UnitType.RangeZombie;
            var area = isRanged ? _spawnPositionsForRange : _spawnPositionsForFight;
            // Read at each spawn: units that come before StartAttack stand until it sends them,
            // and later ones set off at once.
            SpawnZombie(group.ActorPreset, area.GetPosition(), _canAttack);
            yield return Pause(group.DelayForSpawnNextActor);
        }
    }
}
