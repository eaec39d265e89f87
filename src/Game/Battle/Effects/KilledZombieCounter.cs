/*
 * Keeps one running total that is loaded on construction, raised by the fight manager's
 * KilledZombie event during the Fight stage, and written out when CaptureState is called. Dispose
 * must be called to end both the subscription and the registration with SaveManager.
 */
using Tarnhold.Game.Battle.Waves;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Game.Battle.Effects;

/// <summary>Counts the kills made in fights, over all runs. Those at rest do not count.</summary>
public sealed class KilledZombieCounter : ISaveable, IDisposable
{
    public const string SaveKey = "KilledZombies";

    private readonly FightManager _fightManager;
    private readonly GameHandler _gameHandler;

    public KilledZombieCounter(FightManager fightManager, GameHandler gameHandler)
    {
        (_fightManager, _gameHandler) = (fightManager, gameHandler);
        SaveManager.Register(this);
        // Loading overwrites the count, so it precedes the subscription.
        RestoreState(null);
        fightManager.KilledZombie += OnKilledZombie;
    }

    public int KilledZombies { get; private set; }

    public object? CaptureState()
    {
        // The total is stored here under its own key; hence the null result, and RestoreState
        // ignoring its argument.
        SaveManager.Save(SaveKey, KilledZombies);
        return null;
    }

    public void RestoreState(object? state) => KilledZombies = SaveManager.Load(SaveKey, 0);

    public void Dispose()
    {
        _fightManager.KilledZombie -= OnKilledZombie;
        SaveManager.UnRegister(this);
    }

    private void OnKilledZombie()
    {
        if (_gameHandler.CurrentStage == GameHandler.Stage.Fight)
            KilledZombies++;
    }
}
