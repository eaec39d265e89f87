/*
 * Checks the journal file that the analytics services write into the host's data folder. The tests
 * call the services through the host's run and then read the file back as one JSON object a line,
 * or put an obstacle in its place and look at the log.
 */
using System.Text.Json.Nodes;
using Tarnhold.Economy.Reporting;
using Tarnhold.Services.Analytics;

namespace Tarnhold.Tests.Services;

public sealed class AnalyticsJournalTests
{
    [Fact]
    public void Each_call_of_the_three_services_is_one_json_object_a_line()
    {
        using var host = TestHost.Boot();
        var journal = Path.Combine(host.DataFolder, AnalyticsJournal.FileName);
        // Clears what the boot may have written, so that exactly the four calls below are found.
        // Delete does not throw when the file is absent.
        File.Delete(journal);

        host.Run.Service<IEventAnalytics>().Progression(ProgressionStatus.Start, "1");
        host.Run.Service<IEventAnalytics>().Design("Progression:Win_TtK:Level_1", 42);
        host.Run.Service<IUserAnalytics>().SetUserProperty("Equip_Mage", "0");
        host.Run.Service<IPublisherAnalytics>().LevelFinished("1", PublisherLevelResult.Win, "", "", "");

        var lines = File.ReadAllLines(journal).Select(line => JsonNode.Parse(line)!.AsObject()).ToList();
        Assert.Equal(
            ["events progression", "events design", "user property", "publisher levelFinished"],
            lines.Select(line => $"{line["service"]} {line["call"]}"));
        Assert.Equal(42, (float)lines[1]["value"]!);
        Assert.Equal("Win", (string)lines[3]["result"]!);
    }

    [Fact]
    public void A_journal_that_cannot_be_written_leaves_play_alone()
    {
        using var host = TestHost.Boot();
        var journal = Path.Combine(host.DataFolder, AnalyticsJournal.FileName);
        File.Delete(journal);
        // A directory under the journal's name makes every attempt to open it as a file fail.
        Directory.CreateDirectory(journal);

        var errors = host.ExpectErrors(() =>
        {
            for (var i = 0; i < 3; i++)
                host.Run.Service<IEventAnalytics>().Design("FTUE:TimeInGame:10");
            host.Step();
        });

        Assert.Empty(errors);
        // Three failed writes may leave one log entry between them, and it must not count as an
        // error.
        Assert.Single(
            host.Logged, entry => entry.Message.Contains(AnalyticsJournal.FileName, StringComparison.Ordinal));
    }

    [Fact]
    public void A_full_journal_keeps_its_newer_whole_lines()
    {
        using var host = TestHost.Boot();
        var journal = Path.Combine(host.DataFolder, AnalyticsJournal.FileName);
        var analytics = host.Run.Service<IEventAnalytics>();

        for (var i = 0; i < 20000; i++)
            analytics.Design($"Step_{i}");

        var lines = File.ReadAllLines(journal);
        Assert.True(new FileInfo(journal).Length <= AnalyticsJournal.MaxBytes);
        // A cut in the middle of a line would leave a fragment that Parse throws on; the last line
        // shows that the newest entries are the ones kept.
        Assert.All(lines, line => JsonNode.Parse(line));
        Assert.EndsWith("Step_19999", (string)JsonNode.Parse(lines[^1])!["name"]!);
    }
}
