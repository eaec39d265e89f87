using Tarnhold.Economy.Tracking;

namespace Tarnhold.Economy.Samples;

/// <summary>Shows how a component has one of its numbers tracked. Wire buttons to its two operations.</summary>
public sealed class TrackedScoreExample : Component
{
    private readonly CallbackList<int> _scoreChanged = new();

    public static string ScoreKey { get; } = AnalyticsExtensions.GetMemberKey<TrackedScoreExample>(nameof(Score));

    [Trackable, Serialized] public int Score { get; private set; }

    public void AddScore(int points) => _scoreChanged.Invoke(Score += points);

    public void Save() => VariableTracker.SaveAllDirty();

    protected override void WhenEnabled() => VariableTracker.StartTrack(ScoreKey, Score, _scoreChanged);

    protected override void WhenDisabled() => VariableTracker.EndTrack(ScoreKey);
}
