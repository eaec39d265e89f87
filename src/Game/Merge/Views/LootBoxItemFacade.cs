using Tarnhold.Game.Boot;
using Tarnhold.Game.Merge.Boxes;
using Tarnhold.UI.Counters;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Merge.Views;

/// <summary>A timed reward box on the grid. It counts down in real time, also while the game is closed.</summary>
public sealed class LootBoxItemFacade : ItemFacade
{
    [Serialized] private TimerView _timerView = null!;

    /// <summary>The UTC moment from which it opens for free.</summary>
    public DateTime OpenData
    {
        get => new(Data.OpenDataInTicks, DateTimeKind.Utc);
        set => Data.OpenDataInTicks = value.Ticks;
    }

    public double TimeLeftInSeconds => (OpenData - Time.UtcNow).TotalSeconds;

    public bool CanUnlock => TimeLeftInSeconds <= 0;

    public override void UpdateView()
    {
        base.UpdateView();
        ShowTimeLeft();
    }

    protected override void OnTapped()
    {
        var itemsManager = GameContext.Instance.ItemsManager;
        if (!itemsManager.CanOpen(this))
            return;

        if (CanUnlock)
            itemsManager.OpenRewardedLootBox(this);
        else
            BaseScreen.Instance.OpenPopup<RewardLootBoxPopup>(popup => popup.Init(this));
    }

    protected override void EachFrame() => ShowTimeLeft();

    private void ShowTimeLeft()
    {
        var timeLeft = TimeLeftInSeconds;
        OpenRewardObj.SetActive(timeLeft > 0);
        _timerView.SceneObject.SetActive(timeLeft > 0);
        if (timeLeft > 0)
            _timerView.UpdateTime(timeLeft);
    }
}
