/*
 * Presents one TileGroupHandler and passes presses to it. SetGroupHandler subscribes to the
 * handler: its progress refreshes the view, and its unlock is raised again as this button's own
 * Unlocked event with the group number. The owner then calls Open or waits on Opening, and the
 * button hides itself when the animation ends. Subclasses override OnUpdated and OnUnlocked to
 * delay either reaction.
 */
using Tarnhold.Economy.Adverts;
using Tarnhold.Engine.Animation;
using Tarnhold.Engine.Interface;
using Tarnhold.UI.Bars;
using Tarnhold.UI.Widgets;

namespace Tarnhold.Game.Merge.Rows;

/// <summary>Lies over a locked group of tiles and shows what unlocks it.</summary>
public class TileUnlockButton : ButtonHandler
{
    private const string UnlockState = "Unlock";

    [Serialized] private SceneObject _priceUnlockGo = null!;
    [Serialized] private SceneObject _rewardUnlockGo = null!;
    [Serialized] private SceneObject _adsUnlockGo = null!;
    [Serialized] private Label _priceField = null!;
    [Serialized] private ProgressView _adsProgressView = null!;
    [Serialized] private Animator _animator = null!;

    /// <summary>Carries the button's place among its siblings, which is its group.</summary>
    public event Action<int>? Unlocked;

    public TileGroupHandler? Handler { get; private set; }

    public bool IsShow
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    public virtual void SetGroupHandler(TileGroupHandler handler)
    {
        // Unsubscribes from the previous handler, whose events would otherwise still redraw this
        // button.
        LeaveHandler();
        Handler = handler;
        handler.ProgressUpdated += OnUpdated;
        handler.Unlocked += OnUnlocked;
        UpdateView();
    }

    public void UpdateView()
    {
        _priceUnlockGo.SetActive(Handler is TileGroupCurrencyHandler);
        _rewardUnlockGo.SetActive(Handler is TileGroupRewardHandler);
        _adsUnlockGo.SetActive(Handler is TileGroupAdsHandler);
        switch (Handler)
        {
            case TileGroupCurrencyHandler gold:
                _priceField.Text = $"{gold.Preset.Value}";
                // Too little gold disables the button, and the handler's next progress report,
                // sent when the balance changes, evaluates this again.
                IsActive = gold.CanUnlock;
                break;
            case TileGroupRewardHandler advert:
                // Gives the handler the position from which AdsManager is asked for the reward, in
                // place of the screen's centre.
                advert.View = this;
                if (!advert.CanUnlock)
                    AdsManager.RaiseAdOffer(AdRewardType.Reward_UnlockTiles);
                // Active even when CanUnlock is false, since that only means no Skipit is at hand
                // and a press can still ask for an advert.
                IsActive = true;
                break;
            case TileGroupAdsHandler counted:
                _adsProgressView.SetProgress(counted.Current, counted.Target);
                IsActive = counted.CanUnlock;
                break;
        }
    }

    /// <summary>The state that this plays ends by calling <see cref="Hide"/>.</summary>
    public void Open() => _animator.Play(UnlockState);

    /// <summary>
    /// Ends only when the object is inactive, so the "Unlock" state has to reach its call to Hide,
    /// or the caller waits on.
    /// </summary>
    public IEnumerator<Wait> Opening()
    {
        Open();
        while (IsShow)
            yield return Wait.NextFrame;
    }

    public void Hide() => IsShow = false;

    /// <summary>Lets a button report a group that was paid for without it.</summary>
    public virtual void CheckUnlockedState()
    {
    }

    protected virtual void OnUnlocked() => ReportUnlocked();

    protected virtual void OnUpdated() => UpdateView();

    /// <summary>
    /// The index is read at the moment of the report, so siblings must be hidden rather than
    /// destroyed or reordered while the row is in use.
    /// </summary>
    protected void ReportUnlocked() => Unlocked?.Invoke(Transform.SiblingIndex);

    /// <summary>
    /// The lambda reads Handler at each press, so a replaced handler needs no new listener and a
    /// press without one does nothing.
    /// </summary>
    protected override void WhenCreated() => Button.OnClick.AddListener(() => Handler?.Unlock());

    protected override void WhenDestroyed() => LeaveHandler();

    private void LeaveHandler()
    {
        Handler?.ProgressUpdated -= OnUpdated;
        Handler?.Unlocked -= OnUnlocked;
    }
}
