/*
 * Feeds values to the variable tracker and reads back four figures for a key: the highest value,
 * the current one, the sum of the rises and the sum of the falls. The first tests drive the
 * tracker directly and look at storage: across a restart, without auto save and with tracking off.
 * The last lets components of a spawned object report their values and checks that they stop when
 * disabled.
 */
using Tarnhold.Economy.Currencies;
using Tarnhold.Economy.Samples;
using Tarnhold.Economy.Tracking;
using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Storage;

namespace Tarnhold.Tests.Economy.Tracking;

public sealed class VariableTrackerTests
{
    [Fact]
    public void Statistics_go_on_from_where_the_last_run_left_them()
    {
        using var host = TestHost.Boot();
        Preferences.SetString("Analytics.kills", "garbage");
        VariableTracker.UpdateValue("level", 5);
        VariableTracker.AddValue("kills", 3);
        VariableTracker.UpdateValue("speed", 1.5f);

        host.QuitAndBootAgain();
        VariableTracker.UpdateValue("level", 3);
        VariableTracker.UpdateValue("level", 8);
        VariableTracker.AddValue("kills", -2);
        VariableTracker.UpdateValue("speed", 0.5f);
        VariableTracker.AddValue("speed", 0.25f);

        // The level went from 0 to 5, 3 and 8: it rose by 5 + 5 = 10 and fell by 2. A fall made by
        // AddValue keeps its sign, so kills shows -2.
        Assert.Equal([8, 8, 10, 2], Statistics("level"));
        Assert.Equal([3, 1, 3, -2], Statistics("kills"));
        Assert.Equal([1.5f, 0.75f, 1.75f, 1], Statistics("speed"));
    }

    [Fact]
    public void Without_auto_save_changes_wait_to_be_saved()
    {
        using var host = TestHost.Boot(("Configs/AnalyticsConfig", "isAutoSave: false"));

        VariableTracker.AddValue("kills", 1);
        Assert.False(Preferences.HasKey("Analytics.kills"));

        VariableTracker.SaveAllDirty();
        Assert.Contains("\"CurrentIntValue\":1,", Preferences.GetString("Analytics.kills"));
    }

    [Fact]
    public void With_tracking_off_every_variable_is_zero_and_nothing_is_touched()
    {
        using var host = TestHost.Boot(("Configs/AnalyticsConfig", "enableVariableTracking: false"));
        const string saved = """{"CurrentIntValue":7}""";
        Preferences.SetString("Analytics.kills", saved);

        VariableTracker.AddValue("kills", 1);
        VariableTracker.EndTrack("kills");
        VariableTracker.SaveAllDirty();

        // The stored 7 is not shown either: with tracking off the answer is the default, though
        // the saved text stays as it was.
        Assert.Equal(default, new TrackingVariable { Key = "kills" }.GetData());
        Assert.Equal(saved, Preferences.GetString("Analytics.kills"));
    }

    [Fact]
    public void Sources_are_followed_only_while_their_components_are_enabled()
    {
        using var host = TestHost.Boot(("Test/Board", $$"""
            components:
              Label:
              TrackedVariableView: { label: "@", variable: { key: {{TrackedScoreExample.ScoreKey}} } }
              TrackedScoreExample: { score: 5 }
              CurrencyTracker:
                keyPrefix: Purse.
                currencies: [{ currency: Currencies/Gold, isUseCustomName: true, name: Coins }]
            """));
        var score = host.Spawn<TrackedScoreExample>("Test/Board");
        var gold = CurrencyConfig.Instance.Default;

        score.AddScore(-2);
        gold.Count = 40;
        // The spawned component already tracks this key, and a second start for it is refused.
        Assert.Throws<ArgumentException>(() => VariableTracker.StartTrack(TrackedScoreExample.ScoreKey, 0, new()));
        // Disabling both ends their tracking, so the 100 and the 900 below leave no mark, and the
        // key is no longer there for EndTrack.
        score.Enabled = score.GetComponent<CurrencyTracker>()!.Enabled = false;
        score.AddScore(100);
        gold.Count = 900;

        Assert.Equal("current:3 \nmax:5 \nall sum:5", score.GetComponent<Label>()!.Text);
        Assert.Equal([40, 40, 40, 0], Statistics("Purse.Coins"));
        Assert.Throws<ArgumentException>(() => VariableTracker.EndTrack(TrackedScoreExample.ScoreKey));
    }

    /// <summary>
    /// The figures come in the numeric order of the TrackingType values.
    /// </summary>
    private static float[] Statistics(string key) =>
        [.. Enum.GetValues<TrackingType>().Select(new TrackingVariable { Key = key }.GetData().GetValue)];
}
