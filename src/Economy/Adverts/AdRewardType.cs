namespace Tarnhold.Economy.Adverts;

/// <summary>
/// The placement of a rewarded advert, spelt as the advert network knows it. This game asks only for the
/// <c>Reward_</c> ones.
/// </summary>
public enum AdRewardType
{
    revive,
    multiply,
    skin,
    skin_1,
    skin_2,
    skin_3,
    coins_1,
    coins_2,
    coins_3,
    bonus_level,
    upgrade_attack,
    upgrade_def,
    upgrade_speed,
    upgrade_spawn,
    upgrade_hp,
    upgrade_income,
    other,
    win_screen_coinsx2,
    lab_upgrade,
    win_screen_getSkin,
    daily_claimx3,
    daily_restore,
    daily,
    milestone,
    Reward_OpenBossLootBox,
    Reward_UnlockTiles,
    Reward_BuyLootBox,
    Reward_RevivePlayer,
    Reward_BuyBoost,
    Reward_FreeCoins,
    Reward_PiggyBank,
    Reward_BuyBoostFight,
}
