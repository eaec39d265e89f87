using Tarnhold.Foundation.Configuration;
using Tarnhold.Game.Battle.PowerUps;
using Tarnhold.Game.Battle.Units;
using Tarnhold.Game.Battle.Waves;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Loot;
using Tarnhold.Game.Merge.MoneyBox;
using Tarnhold.Game.Merge.Rows;

namespace Tarnhold.Game.Boot;

/// <summary>The main tuning asset: it owns the settings of the game scene's services.</summary>
public sealed class GameSettings : ObjectConfig<GameSettings>
{
    /// <summary>Wipes all saves at the first start of a build with a higher version code.</summary>
    [Serialized] public bool ClearSaves { get; private set; }

    [Serialized] public bool UseTestingGroups { get; private set; }

    /// <summary>Forces the testing group to <see cref="Group"/>.</summary>
    [Serialized] public bool OverrideGroup { get; private set; }

    [Serialized] public int Group { get; private set; }

    /// <summary>Seconds that the party walks from its rest to the fight.</summary>
    [Serialized] public float TransitionTime { get; private set; } = 3;

    /// <summary>Seconds from the first spawn of the waves to that walk.</summary>
    [Serialized] public float DelayForTransition { get; private set; } = 1;

    /// <summary>Seconds before a character falls back to its ranged weapon.</summary>
    [Serialized] public float TimeBeforeSwitchWeapon { get; private set; }

    /// <summary>How far ranged weapons reach while the party rests.</summary>
    [Serialized] public float AttackViewForRestStage { get; private set; } = 4;

    [Serialized] public int RecoverHealthAfterFight { get; private set; }

    [Serialized] public bool SelectCharacterAfterApplyItem { get; private set; }

    [Serialized] public bool SwitchWeaponsWithAnimation { get; private set; }

    /// <summary>The fastest that an attack's animation may play.</summary>
    [Serialized] public float MaxSpeedMultiplier { get; private set; } = 3;

    [Serialized] public FightSettings FightSettings { get; private set; } = new();

    [Serialized] public GridSettings GridSettings { get; private set; } = new();

    [Serialized] public GridUnlockSettings GridUnlockSettings { get; private set; } = new();

    [Serialized] public DropSettings DropSettings { get; private set; } = null!;

    [Serialized] public PowerUpSettings PowerUpSettings { get; private set; } = new();

    [Serialized] public MoneyBoxSettings MoneyBoxSettings { get; private set; } = new();

    /// <summary>The completed levels from which taps on figures, and their hints, work.</summary>
    [Serialized] public int EffectEnableAfter { get; private set; }

    [Serialized] public ZombieStunEffect.Settings ZombieStunSettings { get; private set; } = new();

    [Serialized] public CharacterSwitcher.Settings SwitchCharacterSettings { get; private set; } = new();

    protected override void WhenLoaded() => GridUnlockSettings.Require(GridSettings.GridSize.Y);
}
