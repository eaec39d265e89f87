/*
 * Gives code that was not handed the scene's services a way to them through the singleton.
 * GameInstaller calls Init once it has initialised those services, and before it invokes its
 * loaded callbacks and starts the first stage. Until then the properties are null in spite of
 * their types, so nothing may read them while the scene is still being set up. This class only
 * passes the references on: GameInstaller is what builds, ticks and disposes.
 */
using Tarnhold.Foundation.Singletons;
using Tarnhold.Game.Battle.PowerUps;
using Tarnhold.Game.Flow.Progress;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Loot;
using Tarnhold.Game.Merge.MoneyBox;
using Tarnhold.Game.Meta.Offers;

namespace Tarnhold.Game.Boot;

/// <summary>Where whatever is not handed the game scene's services finds them.</summary>
public sealed class GameContext : MonoSingleton<GameContext>
{
    public ItemsManager ItemsManager { get; private set; } = null!;

    public ItemsGrid Grid { get; private set; } = null!;

    public CharacterManager CharacterManager { get; private set; } = null!;

    public CharacterLevelManager LevelManager { get; private set; } = null!;

    public GameHandler GameHandler { get; private set; } = null!;

    public PowerUpManager PowerUpManager { get; private set; } = null!;

    public MoneyBoxHandler MoneyBoxHandler { get; private set; } = null!;

    public VipOfferHandler VipOfferHandler { get; private set; } = null!;

    /// <summary>
    /// Stores the references unchecked, and a second call would replace them all.
    /// </summary>
    public void Init(
        ItemsManager itemsManager, ItemsGrid grid, CharacterManager characterManager,
        CharacterLevelManager levelManager, GameHandler gameHandler, PowerUpManager powerUpManager,
        MoneyBoxHandler moneyBoxHandler, VipOfferHandler vipOfferHandler)
    {
        ItemsManager = itemsManager;
        Grid = grid;
        CharacterManager = characterManager;
        LevelManager = levelManager;
        GameHandler = gameHandler;
        PowerUpManager = powerUpManager;
        MoneyBoxHandler = moneyBoxHandler;
        VipOfferHandler = vipOfferHandler;
    }
}
