/*
 * Turns the game's level events into reports for an analytics service. The base class subscribes
 * to level loaded, win and fail, and keeps the flag that pairs an end with a start. The subclasses
 * supply only the three reports and their own setup in WhenStarted. Each report writes a log line
 * first and then calls the service, with the level number as text.
 */
using Tarnhold.Economy.Adverts;
using Tarnhold.Economy.Reporting;
using Tarnhold.Events.Hub;
using Tarnhold.Game.Boot;

namespace Tarnhold.Game.Meta.Analytics;

/// <summary>Tells one service of every level's start, and at most once of its end. It outlives its scene.</summary>
public abstract class AnalyticsProvider : Component
{
    private readonly EventDisposal _subscriptions = new();

    public bool IsLevelStarted { get; private set; }

    /// <summary>
    /// Read anew on each use, so a report carries the level that LevelManager holds at that moment.
    /// </summary>
    protected static int CurrentLevel => GameContext.Instance.LevelManager.ActualLevelValue;

    /// <summary>
    /// A subclass that overrides this must call the base method, or it receives no level events and
    /// is lost with its scene.
    /// </summary>
    protected override void WhenCreated()
    {
        SceneObject.KeepAcrossScenes();
        EventManager.Add(GameStatesEM.LevelLoaded, StartLevel).AddTo(_subscriptions);
        // The lambdas are kept nowhere else, so _subscriptions is what allows them to be removed
        // later.
        EventManager.Add(MainEnumEvent.Win, () => EndLevel(OnLevelWin)).AddTo(_subscriptions);
        EventManager.Add(MainEnumEvent.Fail, () => EndLevel(OnLevelFailed)).AddTo(_subscriptions);
    }

    protected override void WhenDestroyed() => _subscriptions.Dispose();

    protected abstract void OnResetLevel();

    protected abstract void OnLevelFailed();

    protected abstract void OnLevelWin();

    /// <summary>
    /// The flag is not checked here: a level loaded again without a win or a fail in between
    /// reports a second start.
    /// </summary>
    private void StartLevel()
    {
        OnResetLevel();
        IsLevelStarted = true;
    }

    /// <summary>
    /// Clearing the flag makes the first result count. After a load, a win reports and a fail that
    /// follows it finds false and does nothing, as does a result that comes before any load.
    /// </summary>
    private void EndLevel(Action report)
    {
        if (IsLevelStarted)
            report();

        IsLevelStarted = false;
    }
}

/// <summary>Reports levels as progression events.</summary>
public sealed class AnalyticsSdkIntegration : AnalyticsProvider
{
    private static IEventAnalytics Service => Run.Current.Service<IEventAnalytics>();

    protected override void WhenStarted() => Service.Initialize();

    protected override void OnResetLevel() => Report("startLevel", Color.White, ProgressionStatus.Start);

    protected override void OnLevelFailed() => Report("endLevel lose", Color.Red, ProgressionStatus.Fail);

    protected override void OnLevelWin() => Report("endLevel win", Color.Green, ProgressionStatus.Complete);

    private static void Report(string line, Color color, ProgressionStatus status)
    {
        AnalyticLogger.Log($"{line} {CurrentLevel}", color);
        Service.Progression(status, $"{CurrentLevel}");
    }
}

/// <summary>Reports levels to the publisher, whose banner it also puts up.</summary>
public sealed class ZendralSDKIntegration : AnalyticsProvider
{
    private static IPublisherAnalytics Service => Run.Current.Service<IPublisherAnalytics>();

    protected override void WhenStarted() => AdsManager.ShowBanner();

    protected override void OnResetLevel()
    {
        AnalyticLogger.Log($"Zendral startLevel {CurrentLevel}", Color.White);
        Service.LevelStart($"{CurrentLevel}", 1, "", "");
    }

    protected override void OnLevelFailed() => ReportEnd("lose", Color.Red, PublisherLevelResult.Lose);

    protected override void OnLevelWin() => ReportEnd("win", Color.Green, PublisherLevelResult.Win);

    private static void ReportEnd(string outcome, Color color, PublisherLevelResult result)
    {
        AnalyticLogger.Log($"Zendral endLevel {outcome} {CurrentLevel}", color);
        Service.LevelFinished($"{CurrentLevel}", result, "", "", "");
    }
}
