/*
 * Wires the display's parts to the game's services and redraws them as stages change. InitUI hands
 * each part its service and must come before the first Rest stage, because ShowRest has parts read
 * the managers they were given there. LevelStageChanged then applies the stage's presets and
 * refreshes the parts that depend on it. Separately, from start to destruction, drag events switch
 * the sell price and the pointer blocking, and a full grid highlights the sell area.
 */
using Tarnhold.Economy.Currencies;
using Tarnhold.Economy.Presenters;
using Tarnhold.Engine.Interface;
using Tarnhold.Foundation.Singletons;
using Tarnhold.Game.Battle.PowerUps;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Flow.Popups;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Game.Merge.Boxes;
using Tarnhold.Game.Merge.Dragging;
using Tarnhold.Game.Merge.Flights;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.MoneyBox;
using Tarnhold.Game.Merge.Rows;
using Tarnhold.Game.Merge.Views;
using Tarnhold.Game.Meta.Offers;
using Tarnhold.Presentation.Sound;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Flow.Hud;

/// <summary>The root of the heads-up display: binds its parts to the game's services and follows the stages.</summary>
public sealed class Gui : MonoSingleton<Gui>
{
    [Serialized] private CanvasGroup _buttonsGroupInDropZone = null!;
    [Serialized] private CurrenciesManager _uiTweener = null!;
    [Serialized] private SceneObject[] _objectsToHide = [];
    [Serialized] private BuyLootBoxButton _buyLootBoxButton = null!;
    [Serialized] private LevelProgress _levelProgress = null!;
    [Serialized] private LevelWidget _levelWidget = null!;
    [Serialized] private CharacterShopButton _characterShopButton = null!;
    [Serialized] private EquipmentPanelView _equipmentPanelView = null!;
    [Serialized] private LocationProgressPresenter _locationProgressPresenter = null!;
    [Serialized] private TimerForShowInterstitial _timerForShowAds = null!;
    [Serialized] private PowerUpPanelsManager _powerUpsPanelsManager = null!;
    [Serialized] private OpenShopButton _openShopButton = null!;
    [Serialized] private StagePreset[] _stagePresets = [];

    [Serialized] public Canvas Canvas { get; private set; } = null!;

    [Serialized] public ItemReceiveAnimation ItemReceiveAnimation { get; private set; } = null!;

    [Serialized] public MoneyReceivingEffect MoneyReceivingEffect { get; private set; } = null!;

    [Serialized] public ItemsGrid Grid { get; private set; } = null!;

    [Serialized] public GridUnlockHandler GridUnlockHandler { get; private set; } = null!;

    [Serialized] public DropZone[] DropZones { get; private set; } = [];

    [Serialized] public SellArea SellArea { get; private set; } = null!;

    [Serialized] public MoneyBoxPresenter MoneyBoxPresenter { get; private set; } = null!;

    public CharacterShopButton ShopButton => _characterShopButton;

    public EquipmentPanelView EquipmentPanel => _equipmentPanelView;

    public GameSettings GameSettings => GameSettings.Instance;

    public CurrencyConfig CurrencyConfig => CurrencyConfig.Instance;

    /// <summary>Once the <see cref="GameContext"/> is filled.</summary>
    public void InitUI()
    {
        // Meant to run once per display: a second pass would subscribe the equipment panel to the
        // character selection again.
        var context = GameContext.Instance;
        _buyLootBoxButton.Init(context.ItemsManager, CurrencyConfig.Default);
        SellArea.Init(Grid, _uiTweener);
        _levelProgress.Init(context.LevelManager);
        foreach (var zone in DropZones)
            zone.Init(context.ItemsManager);
        SellArea.HidePrice();
        _equipmentPanelView.Init(SinglePlayer.Instance, context.CharacterManager);
        GridUnlockHandler.Init(Grid, CurrencyConfig.Default, GameSettings.GridUnlockSettings);
        _locationProgressPresenter.Init();
        _powerUpsPanelsManager.Init(context.PowerUpManager);
        MoneyBoxPresenter.Init(context.MoneyBoxHandler);
        _openShopButton.Init(context.VipOfferHandler);
    }

    /// <summary>
    /// Stages other than the two named here get their presets and nothing more.
    /// </summary>
    public void LevelStageChanged(GameHandler.Stage stage)
    {
        // The presets run first, so the calls below have the last word on anything that both
        // touch.
        _stagePresets.InvokeFor(stage);
        if (stage == GameHandler.Stage.TransitionBetweenWaves)
        {
            _characterShopButton.ChangeVisual(isCompact: true);
            _powerUpsPanelsManager.UpdateView(stage);
        }
        else if (stage == GameHandler.Stage.Rest)
        {
            ShowRest();
        }
    }

    /// <summary>For the display's gear button.</summary>
    public void OpenSettings()
    {
        SoundPlayer.PlaySoundFx("Click");
        BaseScreen.Instance.OpenPopup<SettingsPopup>();
    }

    public void HideUI(bool hide)
    {
        // The flag is inverted: true switches the listed objects off, false switches them on
        // again.
        foreach (var part in _objectsToHide)
            part.SetActive(!hide);
    }

    protected override void WhenStarted()
    {
        // The event is static and outlives this object, so OnDestroyInternal has to take the
        // handler off again.
        DragManager.IsDrag += DragManager_IsDrag;
        // Events report changes alone, so the handler is called by hand once to match a drag that
        // is already under way, or the lack of one.
        DragManager_IsDrag(DragManager.IsDragging);
        Grid.GridFulled += SellArea.Highlight;
    }

    protected override void OnDestroyInternal()
    {
        base.OnDestroyInternal();
        DragManager.IsDrag -= DragManager_IsDrag;
        // This matches the earlier subscription because SellArea still refers to the same object;
        // replacing it in between would leave the old handler attached.
        Grid.GridFulled -= SellArea.Highlight;
    }

    /// <summary>
    /// Redraws what a finished level may have changed; the parts read their managers anew instead
    /// of being passed the changes.
    /// </summary>
    private void ShowRest()
    {
        _buyLootBoxButton.UpdateView();
        _locationProgressPresenter.UpdateView();
        _characterShopButton.UpdateView();
        _characterShopButton.ChangeVisual(isCompact: false);
        // The count is of levels finished, while the label names the one to play: 0 finished gives
        // "LEVEL 1".
        _levelWidget.SetLevel(GameContext.Instance.LevelManager.CompletedLevels + 1);
        _levelProgress.UpdateProgress();
        _timerForShowAds.Init();
        _powerUpsPanelsManager.UpdateView(GameHandler.Stage.Rest);
        _openShopButton.UpdateView();
    }

    private void DragManager_IsDrag(bool isDrag)
    {
        // A price needs a dragged component that carries an ItemFacade; the end of a drag, or a
        // drag of anything else, hides it.
        if (isDrag && DragManager.DragObject is Component dragged && dragged.TryGetComponent<ItemFacade>(out var item))
            SellArea.ShowPrice(item);
        else
            SellArea.HidePrice();
        // During a drag the button group stops catching the pointer, and it catches it again when
        // the drag ends.
        _buttonsGroupInDropZone.BlocksPointer = !isDrag;
    }
}
