namespace Tarnhold.Economy.Reporting;

/// <summary>What became of a level.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>How a level ended, as the publisher counts it.</summary>
public enum PublisherLevelResult
{
    Win,
    Lose,
}

/// <summary>The outside service that hears of levels and of named events.</summary>
public interface IEventAnalytics
{
    void Initialize();

    void Progression(ProgressionStatus status, string level);

    void Design(string eventName, float? value = null);
}

/// <summary>The outside service that keeps facts about the player.</summary>
public interface IUserAnalytics
{
    void SetUserProperty(string name, string value);
}

/// <summary>The publisher's own count of levels. It has room for details that this game leaves empty.</summary>
public interface IPublisherAnalytics
{
    void LevelStart(string level, int attempt, params string[] details);

    void LevelFinished(string level, PublisherLevelResult result, params string[] details);
}
