using Tarnhold.Game.Battle.Characters;
using Tarnhold.Game.Battle.Units;
using Tarnhold.Game.Battle.Waves;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Tutorial.Pointers;

namespace Tarnhold.Tutorial.Hints;

/// <summary>What the two fight hints share: they show once in each fight, once tap effects are on.</summary>
public abstract class OncePerFightHint : TutorialHint
{
    // Left out, the stage machine is the game scene's own.
    [Serialized] private GameHandler? _gameHandler;
    [Serialized] private LevelStageGameEvent _stageChangedEvent = null!;

    protected bool AlreadyShownInLevel { get; set; }

    protected static int CompletedLevels => GameContext.Instance.LevelManager.CompletedLevels;

    protected static bool EffectsAreOn => CompletedLevels >= GameSettings.Instance.EffectEnableAfter;

    protected bool IsFighting =>
        (_gameHandler ?? GameContext.Instance.GameHandler).CurrentStage == GameHandler.Stage.Fight;

    public override void Init() => _stageChangedEvent.AddListener(OnStageChanged);

    protected virtual void OnStageChanged(GameHandler.Stage stage)
    {
        if (stage == GameHandler.Stage.TransitionBetweenWaves)
            AlreadyShownInLevel = false;
    }

    protected override void WhenDestroyed() => _stageChangedEvent.RemoveListener(OnStageChanged);
}

/// <summary>Early in the game, at the start of a fight: a click hand on the party shows the tap boost.</summary>
public sealed class AttackBoostHint : OncePerFightHint
{
    [Serialized] private CharacterAttackBoostHandler _attackBoost = null!;
    [Serialized] private Transform _playerTransform = null!;
    [Serialized] private int _showUntil;

    public override void Init()
    {
        base.Init();
        _attackBoost.EffectApplied += OnBoosted;
    }

    public override bool CanShowHintInner() =>
        !AlreadyShownInLevel && EffectsAreOn && CompletedLevels < _showUntil && IsFighting;

    public override void ShowHint()
    {
        AlreadyShownInLevel = true;
        TutorialUIController.Instance.SetHandPositionWorld(_playerTransform);
    }

    protected override void OnStageChanged(GameHandler.Stage stage)
    {
        base.OnStageChanged(stage);
        if (CanShowHintInner())
            OnHintConditionChanged();
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        if (_attackBoost.Exists())
            _attackBoost.EffectApplied -= OnBoosted;
    }

    // A player who found the boost by himself needs no hint in this fight.
    private void OnBoosted() => AlreadyShownInLevel = true;
}

/// <summary>Few zombies are left in a fight: a click hand on one of them shows that a tap stuns it.</summary>
public sealed class StunHint : OncePerFightHint
{
    [Serialized] private FightManager _fightManager = null!;
    [Serialized] private int _targetLeftZombie = 3;

    private ActorHolder? _zombie;

    public override bool IsShowing
    {
        get => base.IsShowing;
        set
        {
            base.IsShowing = value;
            if (!value)
                LetGoOfZombie();
        }
    }

    public override void Init()
    {
        base.Init();
        _fightManager.KilledZombie += OnKilledZombie;
    }

    public override bool CanShowHintInner() =>
        !AlreadyShownInLevel && EffectsAreOn && _fightManager.LiveEnemies <= _targetLeftZombie && IsFighting;

    /// <summary>Follows the first living zombie; with none left alive, the hand is hidden.</summary>
    public override void ShowHint()
    {
        AlreadyShownInLevel = true;
        LetGoOfZombie();
        _zombie = _fightManager.SpawnedEnemies.Find(enemy => enemy.Exists() && !enemy.IsDead);
        if (_zombie is null)
        {
            TutorialUIController.Instance.HideTutor();
            return;
        }

        _zombie.OnDied += OnZombieDied;
        var body = _zombie.Damageable.CenterBody ?? _zombie.Transform;
        TutorialUIController.Instance.SetHandPositionWorld(body);
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        LetGoOfZombie();
        if (_fightManager.Exists())
            _fightManager.KilledZombie -= OnKilledZombie;
    }

    private void OnKilledZombie()
    {
        if (CanShowHintInner())
            OnHintConditionChanged();
    }

    private void OnZombieDied(ActorHolder zombie) => ShowHint();

    private void LetGoOfZombie()
    {
        if (_zombie is not null)
            _zombie.OnDied -= OnZombieDied;
        _zombie = null;
    }
}
