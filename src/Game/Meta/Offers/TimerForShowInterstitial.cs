using Tarnhold.Economy.Adverts;
using Tarnhold.Game.Boot;

namespace Tarnhold.Game.Meta.Offers;

/// <summary>Shows an interstitial every so often during a level, each after a countdown.</summary>
public sealed class TimerForShowInterstitial : Component
{
    [Serialized] private AdsTimer _adsTimer = null!;

    private int _showedInters;

    private static AdsConfig Config => AdsConfig.Instance;

    private static bool IsScheduled => !AdsManager.AdsDisabled
        && GameContext.Instance.LevelManager.ActualLevelValue >= Config.StartLevelForShowIntersConstruct;

    public void Init()
    {
        _showedInters = 0;
        _adsTimer.Hide();
        RestartInters();
    }

    /// <summary>Waits out the current gap afresh.</summary>
    public void RestartInters()
    {
        if (!SceneObject.ActiveInHierarchy)
            return;

        StopTimers();
        if (!IsScheduled)
            return;

        Log.Info("Reinit Timers");
        StartRoutine(Schedule());
    }

    /// <summary>Also ends a countdown under way, which would otherwise set the schedule going again.</summary>
    public void StopTimers()
    {
        StopAllRoutines();
        _adsTimer.Hide();
    }

    public void OnHide()
    {
        _adsTimer.Hide();
        AdsManager.ShowInterstitial();
        _showedInters++;
        RestartInters();
    }

    protected override void WhenCreated() => AdsManager.RewardDisplayed += OnRewardDisplayed;

    protected override void WhenDisabled() => StopAllRoutines();

    protected override void WhenDestroyed() => AdsManager.RewardDisplayed -= OnRewardDisplayed;

    private void OnRewardDisplayed(AdRewardType placement) => RestartInters();

    private IEnumerator<Wait> Schedule()
    {
        var gaps = Config.TimeSleepShowInterstOnConstruct;
        var countdown = Config.TimeBefShowInterstOnConstruct;
        yield return Wait.Seconds(gaps[Math.Min(_showedInters, gaps.Length - 1)] - countdown);

        // The countdown's end starts the next wait.
        if (!AdsManager.AdsDisabled)
            _adsTimer.TimerStart(countdown, OnHide);
    }
}
