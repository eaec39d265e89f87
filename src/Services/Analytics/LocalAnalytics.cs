/*
 * Turns each analytics call into one journal line, tagged with the service it was meant for, so
 * that three services share one file and can still be told apart. Provide registers a single
 * instance under all three interfaces and subscribes it to the advert network's offer reports,
 * which arrive as an event and are filed under the publisher.
 */
using System.Text.Json.Nodes;
using Tarnhold.Economy.Adverts;
using Tarnhold.Economy.Reporting;
using Tarnhold.Services.Adverts;

namespace Tarnhold.Services.Analytics;

/// <summary>Stands in for all three analytics services by noting their calls in the player's data folder.</summary>
public sealed class LocalAnalytics : IEventAnalytics, IUserAnalytics, IPublisherAnalytics
{
    private const string Events = "events";
    private const string User = "user";
    private const string Publisher = "publisher";

    private readonly AnalyticsJournal _journal = new();

    public void Initialize() => _journal.Write(Events, "initialize");

    public void Progression(ProgressionStatus status, string level) =>
        _journal.Write(Events, "progression", new() { ["status"] = status.ToString(), ["level"] = level });

    public void Design(string eventName, float? value = null)
    {
        var details = new JsonObject { ["name"] = eventName };
        // Without a value the key is left out, which keeps a missing value distinct from a zero.
        if (value is not null)
            details["value"] = value;

        _journal.Write(Events, "design", details);
    }

    public void SetUserProperty(string name, string value) =>
        _journal.Write(User, "property", new() { ["name"] = name, ["value"] = value });

    public void LevelStart(string level, int attempt, params string[] details) =>
        _journal.Write(Publisher, "levelStart", new() { ["level"] = level, ["attempt"] = attempt });

    public void LevelFinished(string level, PublisherLevelResult result, params string[] details) =>
        _journal.Write(Publisher, "levelFinished", new() { ["level"] = level, ["result"] = result.ToString() });

    // After the advert network has been provided.
    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Provide()
    {
        // One instance means one journal, and so at most one warning when the file cannot be
        // written.
        var analytics = new LocalAnalytics();
        Run.Current.Provide<IEventAnalytics>(analytics);
        Run.Current.Provide<IUserAnalytics>(analytics);
        Run.Current.Provide<IPublisherAnalytics>(analytics);
        // Current casts to the house network, so any other provided IAdvertNetwork would throw
        // here.
        HouseAdvertNetwork.Current.OfferReported += analytics.ReportAdOffer;
    }

    private void ReportAdOffer(AdRewardType placement) =>
        _journal.Write(Publisher, "adOffer", new() { ["placement"] = placement.ToString() });
}
