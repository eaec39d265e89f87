/*
 * Init creates the plain services, wires them to the scene's components and ends by starting the
 * rest stage. Disposable services pass through Own, which lists them for WhenDestroyed, and those
 * that need a call each frame are also added to the tickables for EachFrame. The components
 * themselves belong to the scene and are not disposed here.
 */
using Tarnhold.App.MainScenes;
using Tarnhold.Economy.Currencies;
using Tarnhold.Game.Battle.Effects;
using Tarnhold.Game.Battle.PowerUps;
using Tarnhold.Game.Battle.Waves;
using Tarnhold.Game.Flow.Hud;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Flow.Progress;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Loot;
using Tarnhold.Game.Merge.MoneyBox;
using Tarnhold.Game.Meta.FirstSteps;
using Tarnhold.Game.Meta.Offers;

namespace Tarnhold.Game.Boot;

/// <summary>
/// The game scene's composition root: it builds the services, ticks them and ends them with the scene.
/// </summary>
public sealed class GameInstaller : Component, IGameSceneRoot
{
    private readonly List<IDisposable> _disposables = [];
    private readonly List<ITickable> _tickables = [];

    [Serialized] private SinglePlayer _player = null!;
    [Serialized] private ItemsManager _itemManager = null!;
    [Serialized] private FightManager _fightManager = null!;
    [Serialized] private GameHandler _gameHandler = null!;
    [Serialized] private CharacterManager _characterManager = null!;
    [Serialized] private CharacterLevelManager _characterLevelManager = null!;
    [Serialized] private GameContext _gameContext = null!;
    [Serialized] private GameStatesManager _gameStatesManager = null!;
    [Serialized] private PowerUpManager _powerUpManager = null!;
    [Serialized] private CallbackList _onLoaded = new();

    public GameSettings GameSettings => field ??= GameSettings.Instance;

    /// <summary>The order is binding: each step may rely on every earlier one.</summary>
    public void Init()
    {
        var gui = Gui.Instance;
        // This checker and the kill counter receive components whose Init runs only further down,
        // so their constructors must not count on initialised state.
        var betterItems = new BetterItemChecker(_itemManager);
        var killCounter = Own(new KilledZombieCounter(_fightManager, _gameHandler));
        var moneyBox = Own(new MoneyBoxHandler(GameSettings.MoneyBoxSettings, gui.MoneyReceivingEffect));
        // No other service needs this listener or the next one; Own holds them so that they end
        // with the scene.
        Own(new ShowMergeLootBoxesPopupListener());
        Own(new RemoveAdsPopupInvoker());
        var vipOffer = Own(new VipOfferHandler());
        _tickables.Add(vipOffer);

        // The character manager goes first because the level manager and the player are both
        // initialised with it.
        _characterManager.Init();
        _characterLevelManager.Init(_characterManager);
        _player.Init(_characterManager, GameSettings.SwitchCharacterSettings);
        // The grid is handed over here but gets its own Init only after the power-ups, so this
        // call must not need a ready grid.
        _itemManager.Init(gui.Grid, _player, CurrencyConfig.Instance.Default, killCounter, moneyBox);
        _fightManager.Init(GameSettings.FightSettings, _player);
        _powerUpManager.Init(GameSettings.PowerUpSettings, _player, _itemManager.ItemsDropper);
        gui.Grid.Init(GameSettings.GridSettings, betterItems);
        _gameHandler.Init(_player, _itemManager, _fightManager, _characterLevelManager, _powerUpManager, moneyBox);
        _gameStatesManager.Init(_characterLevelManager, _gameHandler);
        // Comes before the callbacks and the first stage, since what they set off may look up
        // services in the context.
        _gameContext.Init(
            _itemManager, gui.Grid, _characterManager, _characterLevelManager, _gameHandler, _powerUpManager, moneyBox,
            vipOffer);

        _onLoaded.Invoke();
        _gameHandler.SetLevelStage(GameHandler.Stage.Rest);
    }

    protected override void EachFrame()
    {
        // The list is empty until Init has run, so earlier frames do nothing.
        foreach (var tickable in _tickables)
            tickable.Update();
    }

    protected override void WhenDestroyed()
    {
        foreach (var disposable in _disposables)
            disposable.Dispose();
    }

    /// <summary>
    /// Returns the service, so that it can be created, registered and kept in one expression.
    /// </summary>
    private T Own<T>(T service) where T : IDisposable
    {
        _disposables.Add(service);
        return service;
    }
}
