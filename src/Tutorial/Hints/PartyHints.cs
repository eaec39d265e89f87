using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Tutorial.Pointers;

namespace Tarnhold.Tutorial.Hints;

/// <summary>The party is hurt in a fight and an explosive lies on the grid: a hand shows the throw.</summary>
public sealed class ExplosionHint : TutorialHint
{
    // Left out, the stage machine is the game scene's own.
    [Serialized] private GameHandler? _gameHandler;
    [Serialized] private SinglePlayer _player = null!;

    private Tile? _tileWithExplosion;

    public override void Init() => _player.TookDamage += OnTookDamage;

    public override bool CanShowHintInner()
    {
        var stages = _gameHandler ?? GameContext.Instance.GameHandler;
        _tileWithExplosion = stages.CurrentStage == GameHandler.Stage.Fight
            ? GridSearch.TileOf(ItemType.Explosion)
            : null;
        return _tileWithExplosion is not null;
    }

    public override void ShowHint() =>
        TutorialUIController.Instance.ShowEquipAnimation(_tileWithExplosion!.Transform, isOnce: true);

    protected override void WhenDestroyed()
    {
        if (_player.Exists())
            _player.TookDamage -= OnTookDamage;
    }

    private void OnTookDamage(float damage)
    {
        if (CanShowHint())
            OnHintConditionChanged();
    }
}

/// <summary>The party's health has fallen below a share of the whole and a health pack lies on the grid.</summary>
public sealed class HealthHint : TutorialHint
{
    [Serialized] private SinglePlayer _player = null!;
    [Serialized] private float _healthPercentTrigger = 0.3f;

    private Tile? _tilesWithHealth;

    public override void Init() => _player.Damageable.TakeDamage += OnTakeDamage;

    public override bool CanShowHintInner()
    {
        var health = _player.Damageable;
        _tilesWithHealth = health.HP / health.MaxHp < _healthPercentTrigger
            ? GridSearch.TileOf(ItemType.Healths)
            : null;
        return _tilesWithHealth is not null;
    }

    public override void ShowHint() =>
        TutorialUIController.Instance.ShowEquipAnimation(_tilesWithHealth!.Transform, isOnce: true);

    protected override void WhenDestroyed()
    {
        if (_player.Exists())
            _player.Damageable.TakeDamage -= OnTakeDamage;
    }

    private void OnTakeDamage(float damage)
    {
        if (CanShowHint())
            OnHintConditionChanged();
    }
}
