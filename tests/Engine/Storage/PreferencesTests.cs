/*
 * Checks that preferences survive restarts, kills, damaged files and a disk that refuses writes,
 * against a real SQLite file in the host's data folder. QuitAndBootAgain ends a run in an orderly
 * way, while Kill followed by BootAgain shows only what had already reached the disk. The notices
 * list is handed to the run before it boots and outlives restarts, so it gathers every message to
 * the player during a test.
 */
using Microsoft.Data.Sqlite;
using Tarnhold.Engine.Storage;

namespace Tarnhold.Tests.Engine.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly Notices _notices = new();
    private readonly TestHost _host;

    public PreferencesTests() =>
        _host = TestHost.Boot(new TestHostOptions { BeforeBoot = run => run.Provide<IPlayerNotice>(_notices) });

    private string FilePath => Path.Combine(_host.DataFolder, Preferences.FileName);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Values_keep_their_kinds_over_a_restart_and_deleted_ones_stay_gone()
    {
        // This value is stored by an earlier run, so DeleteAll has to remove it from the file as
        // well. In the same way, the second of stepping below lets "deleted" be written before its
        // key is removed.
        Preferences.SetInt("wiped", 1);
        _host.QuitAndBootAgain();
        Preferences.DeleteAll();
        Preferences.SetInt("deleted", 1);
        Preferences.SetInt("int", -7);
        Preferences.SetFloat("float", 2);
        Preferences.SetFloat("nan", float.NaN);
        Preferences.SetString("it's; text", "12");
        _host.StepSeconds(1);
        Preferences.DeleteKey("deleted");
        _host.QuitAndBootAgain();

        string[] keys = ["int", "float", "it's; text", "wiped", "deleted", "nan"];
        // The float 2 comes back as a float and the text "12" as text, while NaN is not kept.
        // Asking for another kind gives the default instead of a converted value.
        Assert.Equal([-7, 2f, "12", null, null, null], keys.Select(Preferences.Find));
        Assert.Equal(5, Preferences.GetInt("float", 5));
        Assert.Equal(5, Preferences.GetFloat("int", 5));
        Assert.Equal("none", Preferences.GetString("int", "none"));
        Assert.Empty(_notices);
    }

    [Fact]
    public void A_kill_loses_less_than_a_second_and_never_half_a_frame_even_while_time_stands_still()
    {
        Time.Scale = 0;
        for (var frame = 1; frame <= 200; frame++)
        {
            Preferences.SetInt("gold", frame);
            Preferences.SetInt("swords", frame);
            _host.Step();
        }

        // Gold is now ahead of swords in the middle of a frame, and even Save must not put that on
        // disk. Reading 999 back would mean that half a frame was written.
        Preferences.SetInt("gold", 999);
        Preferences.Save();
        _host.Kill();
        _host.BootAgain();

        // Frames last 1/60 second, so losing less than a second means at most 59 frames: 200 - 59
        // = 141.
        Assert.InRange(Preferences.GetInt("gold"), 141, 200);
        Assert.Equal(Preferences.GetInt("gold"), Preferences.GetInt("swords"));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("focus")]
    public void What_a_component_saves_as_the_player_leaves_is_on_disk_at_once(string reason)
    {
        new SceneObject("Saver").AddComponent<LastMinuteSaver>();

        // Only the call that matches the reason changes anything, as the other repeats the present
        // state. No frame runs before the kill, so the value must be written within that call.
        Application.SetPaused(reason == "pause");
        Application.SetFocus(reason != "focus");
        _host.Kill();
        _host.BootAgain();

        Assert.Equal(1, Preferences.GetInt(reason));
    }

    [Fact]
    public void Files_that_are_no_database_are_each_set_aside_and_the_player_is_told()
    {
        // One file is far too short, one is long but has no valid header, and one starts with the
        // right header and then breaks off into nonsense.
        string[] contents = ["?", new('x', 5000), "SQLite format 3\0 and then nonsense"];
        foreach (var content in contents)
        {
            _host.Quit();
            File.WriteAllText(FilePath, content);
            _host.BootAgain();
            Preferences.SetInt("level", 3);
            _host.Step(2);
            _host.QuitAndBootAgain();
        }

        Assert.Equal(3, Preferences.GetInt("level"));
        // Sorting by file name must give the order of damage, so the names have to sort by age and
        // no copy may replace an earlier one.
        Assert.Equal(contents, Directory.GetFiles(_host.DataFolder, "*.damaged-*").Order().Select(File.ReadAllText));
        Assert.Equal(3, _notices.Count);
    }

    [Fact]
    public void Values_that_the_game_never_wrote_read_as_defaults_and_spare_the_rest()
    {
        _host.Quit();
        // The connection is not pooled, so disposing it releases the file for the next boot.
        // CREATE TABLE works only if the first run has not made the table already.
        using (var connection = new SqliteConnection($"Data Source={FilePath};Pooling=false"))
        {
            connection.Open();
            // The value column has no type, so SQLite keeps each value's kind: a number too large
            // for a float, one too large for an int, a blob and a NULL. SQLite also allows the
            // NULL key in a text primary key.
            using var command = new SqliteCommand("""
                CREATE TABLE preferences(key TEXT PRIMARY KEY, value);
                INSERT INTO preferences VALUES ('a', 1e300), ('b', 99999999999), ('c', x'00ff'), ('d', NULL),
                    (NULL, 1), ('level', 4)
                """, connection);
            command.ExecuteNonQuery();
        }

        _host.BootAgain();
        Assert.All(["a", "b", "c", "d"], key => Assert.Null(Preferences.Find(key)));
        Assert.Equal(4, Preferences.GetInt("level"));
    }

    [Fact]
    public void A_disk_that_takes_nothing_is_told_once_and_gets_everything_when_it_recovers()
    {
        // A folder in the file's place makes opening the database fail. Each round gives two
        // occasions to write, after a second and on pausing, yet a single notice may come of all
        // four.
        Directory.CreateDirectory(FilePath);
        foreach (var key in new[] { "first", "second" })
        {
            Preferences.SetInt(key, 1);
            _host.StepSeconds(1);
            Application.SetPaused(true);
            Application.SetPaused(false);
        }

        Assert.Contains("cannot be saved", Assert.Single(_notices));

        Directory.Delete(FilePath);
        // Both values are still waiting in memory, so they can be written now that the path is
        // free.
        _host.QuitAndBootAgain();
        Assert.True(Preferences.HasKey("first") && Preferences.HasKey("second"));
    }

    [Fact]
    public void A_frame_that_changes_nothing_allocates_nothing()
    {
        Preferences.SetInt("level", 1);
        // The pending change is written during this second, so the measured frames have nothing
        // left to save.
        _host.StepSeconds(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            Preferences.GetInt("level");
            _host.Run.Tick(TestHost.FrameTime);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Being a list itself, it can be passed straight to the collection asserts.
    /// </summary>
    private sealed class Notices : List<string>, IPlayerNotice
    {
        public void Show(string message) => Add(message);
    }

    private sealed class LastMinuteSaver : Component
    {
        protected override void WhenPaused(bool paused) => Preferences.SetInt("pause", 1);

        protected override void WhenFocusChanged(bool focused) => Preferences.SetInt("focus", 1);
    }
}
