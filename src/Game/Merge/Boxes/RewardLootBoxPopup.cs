/*
 * Previews the contents of a timed box and hands over those same rewards when it is opened. Init
 * stores the box and calls UpdateView, which generates the rewards and fills the views. The free
 * button calls Open directly, and the advert button passes Open as its callback, so both ways end
 * in the same method. Each frame the time left decides which of the two buttons is visible.
 */
using Tarnhold.Economy.Adverts;
using Tarnhold.Engine.Interface;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Popups;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Loot;
using Tarnhold.Game.Merge.Views;
using Tarnhold.UI.Counters;
using Tarnhold.UI.Popups;
using Tarnhold.UI.Widgets;

namespace Tarnhold.Game.Merge.Boxes;

/// <summary>Shows what a timed box holds, and opens it: now for an advert, or for free when its time is up.</summary>
public sealed class RewardLootBoxPopup : Popup
{
    [Serialized] private ButtonsBlocker _buttonsBlocker = null!;
    [Serialized] private Button _closeButton = null!;
    [Serialized] private Button _openButton = null!;
    [Serialized] private Button _adsButton = null!;
    [Serialized] private TimerView _timerView = null!;
    [Serialized] private ItemFacade[] _items = [];
    [Serialized] private Label _coinAmount = null!;
    [Serialized] private Image? _boxIcon;

    private LootBoxItemFacade? _lootBoxItemFacade;
    /// <summary>
    /// Filled by UpdateView and handed over by Open. Another UpdateView replaces the list, so the
    /// views have to be refilled along with it.
    /// </summary>
    private List<RewardResult> _generatedRewards = [];

    private static ItemsManager ItemsManager => GameContext.Instance.ItemsManager;

    public void Init(LootBoxItemFacade box)
    {
        _lootBoxItemFacade = box;
        UpdateView();
        // A box that can already be opened for free raises no advert offer.
        if (!box.CanUnlock)
            AdsManager.RaiseAdOffer(AdRewardType.Reward_OpenBossLootBox);
    }

    public void UpdateView()
    {
        if (_lootBoxItemFacade?.Preset is not LootBoxItemPreset preset)
            return;

        _generatedRewards = ItemsManager.GenerateItemRewards(preset, ItemsManager.GetLootBoxRewards(preset, 1));
        // Empty results go before the views are counted. With four views and two rewards left,
        // views 0 and 1 are shown, 2 and 3 are hidden, and Zip stops after the second pair.
        _generatedRewards.RemoveAll(reward => reward.Type == ItemType.None);
        foreach (var (index, view) in _items.Index())
            view.SceneObject.SetActive(index < _generatedRewards.Count);
        foreach (var (view, reward) in _items.Zip(_generatedRewards))
        {
            view.Init(new ItemData { Type = reward.Type, Level = reward.Level }, handler: null);
            view.Blocked = true;
        }

        _coinAmount.Text = $"{ItemsManager.LootBoxSettings.BossLootBoxCoins}";
        _boxIcon?.Sprite = preset.Icon;
        ShowTimeLeft();
    }

    /// <summary>The rewards are the ones on show.</summary>
    public void Open()
    {
        _buttonsBlocker.Block = true;
        // As an advert's callback this may run late, so the box and the popup are each checked for
        // existence.
        if (_lootBoxItemFacade.Exists())
            ItemsManager.OpenRewardedLootBox(_lootBoxItemFacade, _generatedRewards);
        if (this.Exists())
            Close();
    }

    public void GetReward() =>
        _buttonsBlocker.AskForAdvert(AdRewardType.Reward_OpenBossLootBox, Open, _adsButton.Transform.Position);

    protected override void OnAwake()
    {
        _closeButton.OnClick.AddListener(Close);
        _openButton.OnClick.AddListener(Open);
        _adsButton.OnClick.AddListener(GetReward);
    }

    protected override void EachFrame() => ShowTimeLeft();

    private void ShowTimeLeft()
    {
        if (_lootBoxItemFacade is not { TimeLeftInSeconds: var timeLeft })
            return;

        // With 12 seconds left the advert button shows. At 0 or -3 the open button takes its
        // place, and the timer gets 0.
        _adsButton.SceneObject.SetActive(timeLeft > 0);
        _openButton.SceneObject.SetActive(timeLeft <= 0);
        _timerView.UpdateTime(Math.Max(0, timeLeft));
    }
}
