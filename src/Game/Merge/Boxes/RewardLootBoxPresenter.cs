using Tarnhold.Economy.Adverts;
using Tarnhold.Engine.Animation;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Loot;
using Tarnhold.Game.Meta.FirstSteps;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Game.Merge.Boxes;

/// <summary>
/// The advert face of the box button. A box that finds the grid full waits here, even over a restart.
/// </summary>
public sealed class RewardLootBoxPresenter : Component
{
    public const string SaveKey = "RewardLootBox";

    private const int BoxLevel = 3;

    [Serialized] private Animator _animator = null!;

    private ItemsManager _itemsManager = null!;
    private bool? _hasLootBox;
    private bool _isAsking;

    /// <summary>A box was earned, and has to wait.</summary>
    public event Action? BoxKept;

    public bool HasLootBox
    {
        get => _hasLootBox ??= SaveManager.Load(SaveKey, 0) == 1;
        private set
        {
            _hasLootBox = value;
            SaveManager.Save(SaveKey, value ? 1 : 0);
        }
    }

    public bool IsShow
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    public void Init(ItemsManager itemsManager)
    {
        _itemsManager = itemsManager;
        GetComponent<RewardLootBoxAnalytic>()?.TryReportOffer();
    }

    public void UpdateView() => _animator.Play(HasLootBox ? "BoxIdle" : "BoxFlashing");

    /// <summary>Starts the advert.</summary>
    public void BuyLootBox()
    {
        // Only one box can wait, so a second Skipit must not be spent while the first is in flight.
        if (_isAsking)
            return;

        _isAsking = true;
        var request = new RewardInstructions
        {
            RewardType = AdRewardType.Reward_BuyLootBox,
            OnSuccess = OnBoxEarned,
            OnCancel = () => _isAsking = false,
            OnNotAvailable = () => _isAsking = false,
        };
        AdsManager.GetReward(request, Transform.Position);
    }

    public bool TryGetLootBox()
    {
        if (!_itemsManager.TryReceiveLootBox(ItemType.LootBox, BoxLevel, Transform.Position))
            return false;

        HasLootBox = false;
        UpdateView();
        return true;
    }

    private void OnBoxEarned()
    {
        _isAsking = false;

        // Saved first: if the scene is going away, the next one finds the box waiting.
        HasLootBox = true;
        if (_itemsManager is not { IsActiveAndEnabled: true } || !this.Exists() || TryGetLootBox())
            return;

        BoxKept?.Invoke();
        _animator.Play("BoxRecieved");
    }
}
