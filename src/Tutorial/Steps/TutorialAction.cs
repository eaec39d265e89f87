namespace Tarnhold.Tutorial.Steps;

/// <summary>
/// What the player does to complete a tutorial step. Content names the values, so the order is fixed.
/// </summary>
public enum TutorialAction
{
    None,
    BuyLootBox,
    WaitForReceiveItem,
    OpenLootBox,
    HealthPlayer,
    MergeWeapon,
    EquipWeapon,
    StartFight,
    WaitForExplosion,
    UseExplosion,
    PostStartFight,
    WaitForFullGrid,
    ShowTipForCellItem,
    WaitForOpenCharacter,
    OpenCharacterShop,
    NextCharacter,
    SelectCharacter,
    BoostPlayer,
    SwapCharacters,
}
