/*
 * Presents the next character to be earned and, where enabled, animates the progress that the last
 * win added. Initialize picks the character from the saved level count, works out the share before
 * and after the win, and hands both to ShowProgress. NextLevel closes the popup and announces the
 * move onward. The configured items must be in ascending order of unlock level, because each one's
 * progress starts at the level of the one before.
 */
using Tarnhold.App.Progression;
using Tarnhold.Economy.Products;
using Tarnhold.Economy.Shop;
using Tarnhold.Economy.Unlocks;
using Tarnhold.Engine.Interface;
using Tarnhold.Events.Hub;
using Tarnhold.Game.Flow.Progress;
using Tarnhold.Game.Meta;
using Tarnhold.Persistence.Saving;
using Tarnhold.UI.Graph;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Flow.Popups;

/// <summary>After a win, shows the next character to be earned and how near the player has come to it.</summary>
public sealed class ItemUnlockingPopup : Popup
{
    [Serialized] private Image _unlockIcon = null!;
    [Serialized] private Label _itemName = null!;
    [Serialized] private bool _hasProgress;
    [Serialized] private Image _lockedIcon = null!;
    [Serialized] private Label _progressText = null!;
    [Serialized] private float _fillSpeed = 1;

    public void Initialize()
    {
        // The count is the store's, so the popup needs no game scene to show it.
        var completed = SaveManager.Load(CharacterLevelManager.CompletedLevelKey, 0);
        var items = MetaGameConfig.Instance.CharactersItems;
        // The comparison includes equality, so a character reached by this very win is still
        // shown, filling up to 100%. Items that unlock below level 2 are passed over.
        var index = Array.FindIndex(items, item => UnlockLevel(item) >= Math.Max(2, completed));
        if (index < 0)
            return;

        var data = ((ItemReward)items[index].Product.Reward!).Data;
        _unlockIcon.Sprite = data.ChestUnlockIcon;
        _itemName.Text = data.Name;
        if (!_hasProgress)
            return;

        _lockedIcon.Sprite = data.ChestLockedIcon;
        // With unlock levels 3 and 6 and 4 levels completed, the second item is chosen: start is
        // 3, span is 3, and the share runs from 0 to 1/3, ending at "33%".
        var start = index == 0 ? 1 : UnlockLevel(items[index - 1]);
        var span = UnlockLevel(items[index]) - start;
        StartRoutine(ShowProgress(ShareAt(completed - 1), ShareAt(completed)));

        // A span of zero would divide by zero, and the clamp covers counts below start, such as -1
        // when nothing is completed.
        float ShareAt(int levels) => span == 0 ? 0 : Math.Clamp((float)(levels - start) / span, 0, 1);
    }

    public void NextLevel()
    {
        GlobalParameters.DoubleLevelNumber++;
        Close();
        EventManager.Invoke(GameStatesEM.NextLevel);
    }

    protected override void OnStart() => Initialize();

    /// <summary>
    /// The first unlock condition must be a level condition; an empty list or another kind throws.
    /// </summary>
    private static int UnlockLevel(ShopItem item) => ((LevelUnlockCondition)item.UnlockConditions[0]).Level;

    private IEnumerator<Wait> ShowProgress(float from, float to)
    {
        for (var time = 0f; time < 1;)
        {
            time += Time.Delta * _fillSpeed;
            // The last step may overshoot 1, so time is capped to end exactly on the target share.
            var share = float.Lerp(from, to, Math.Min(time, 1));
            _unlockIcon.FillAmount = share;
            _progressText.Text = $"{MathF.Round(share * 100)}%";
            yield return Wait.NextFrame;
        }
    }
}

/// <summary>Whether the last win brought the player nearer to a character.</summary>
public sealed class NeedShopItemUnlock : ICondition
{
    public bool Check() => MetaGameConfig.Instance.CanUnlock;
}
