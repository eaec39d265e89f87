namespace Tarnhold.Economy.Reporting;

/// <summary>The first steps of a new player. The numbers are saved and reported, so the order is fixed.</summary>
public enum ProgressionEvents
{
    None,
    EnterInGame,
    ShowBuyLootBox,
    PlayerBoughtLootBox,
    ShowOpenLootBox,
    PlayerOpenedLootBox,
    ShowDragHp,
    PlayerUsedHp,
    ShowDragExplosion,
    PlayerDraggedExplosion,
    ShowDragMerge,
    PlayerMerged,
    ShowEquipBow,
    PlayerEquippedBow,
    CharacterFirstShoot,
    ShowStartFight,
    PlayerStartedFight,
    PlayerKilledFirstZombie,
    PlayerKilledSecondZombie,
    PlayerFinishedFirstLevel,
}
