/*
 * Replaces one saved value at a time in the store of a played game and starts the game on the
 * result. PlayedStore plays once and keeps the file's bytes, its values and the keys that a plain
 * start changes. For each key Spoil picks the new value, and Replay plants it, boots, compares the
 * other keys and tries to begin a fight. Several threads share out the keys, and each game lives
 * on the thread that booted it. They read the store without a lock, so it must be complete before
 * they start.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Threading;
using Microsoft.Data.Sqlite;
using Tarnhold.Engine.Storage;
using Tarnhold.Game.Flow.Stages;

namespace Tarnhold.Tests.Reliability;

/// <summary>Every key that a played game has saved, spoiled in turn, before the next start.</summary>
public sealed partial class GarbageKeyTests
{
    /// <summary>
    /// The number of threads. Keys are dealt out by index: of 10 keys, thread 0 takes 0, 4 and 8.
    /// </summary>
    private const int Players = 4;

    /// <summary>
    /// Static and lazy, so the long play runs once for all the spoils.
    /// </summary>
    private static readonly Lazy<PlayedStore> Played = new(PlayedStore.Play);

    public static TheoryData<string> Spoils => ["garbage", "wrong kind", "negative", "huge"];

    [Theory]
    [MemberData(nameof(Spoils))]
    public void A_spoiled_key_leaves_the_game_playable_and_the_others_as_they_were(string spoil)
    {
        // Builds the store on this thread, before the others begin.
        var played = Played.Value;
        List<string> failures = [];
        var threads = Enumerable.Range(0, Players).Select(player => new Thread(() =>
        {
            foreach (var key in played.Values.Keys.Where((_, index) => index % Players == player))
            {
                var value = Spoil(spoil, played.Values[key]);
                // A null value means that the spoil does not fit this key, and a null from Replay
                // means a good run, so only failures reach the lock.
                if (value is not null && Replay(played, key, value) is { } failure)
                {
                    lock (failures)
                    {
                        var text = value.ToString() ?? "";
                        failures.Add($"{key} = {text[..Math.Min(60, text.Length)]}: {failure}");
                    }
                }
            }
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        // Sorted, because the threads add their failures in no fixed order.
        Assert.True(failures.Count == 0, string.Join('\n', failures.Order()));
    }

    /// <summary>The value in place of the saved one, or null where the spoil does not apply.</summary>
    private static object? Spoil(string spoil, object saved) => (spoil, saved) switch
    {
        ("garbage", _) => "\u0007}{\"☃",
        ("wrong kind", long) => 0.5,
        ("wrong kind", _) => 7L,
        ("negative", long) => -3L,
        ("huge", long) => (long)int.MaxValue,
        ("negative", string text) when Number().IsMatch(text) => Number().Replace(text, "-3"),
        ("huge", string text) when Number().IsMatch(text) => Number().Replace(text, "99999"),
        _ => null,
    };

    /// <summary>Starts on the store with that key spoiled, and presses FIGHT. What went wrong, or null.</summary>
    private static string? Replay(PlayedStore played, string key, object value)
    {
        try
        {
            using var game = TestGame.Boot(new TestHostOptions
            {
                BeforeBoot = run => played.Plant(run.Options.DataFolder, key, value),
            });
            // Runs before any popup is answered, since the answers change saved values themselves.
            // Keys of the same family are let off: with a.b.c spoiled, a.b.d may change.
            var changed = played.Values.Keys
                .Where(other => !played.Volatile.Contains(other) && !SameFeature(key, other))
                .Where(other => Text(Preferences.Find(other)) != Text(played.Values[other]))
                .ToList();
            if (changed.Count > 0)
                return $"the game changed {string.Join(", ", changed)} as well";

            AnswerEverything(game);
            game.Click(game.Control("Bottom/Fight"));
            game.Host.StepSeconds(1);
            // A second after the click, any stage but Rest counts as a fight begun.
            return game.Stage == GameHandler.Stage.Rest ? "FIGHT does not begin a fight" : null;
        }
        catch (Exception error)
        {
            // Handed back as text, because an exception that left the thread would end the whole
            // test process.
            return error.Message;
        }
    }

    /// <summary>The index's own entry for the key, or a key of the same dotted family, may follow it.</summary>
    private static bool SameFeature(string key, string other) =>
        other == key || other == $"ss i.{key}"
        || (key.LastIndexOf('.') is > 0 and var end && other.StartsWith(key[..end]));

    /// <summary>
    /// Answers popups until none is open, each by the first of the paths that is shown. One still
    /// open after eight answers, or one with no known answer, throws, and Replay reports that as
    /// the failure.
    /// </summary>
    private static void AnswerEverything(TestGame game)
    {
        for (var answers = 0; game.TopPopup is { } popup; answers++)
        {
            if (answers == 8)
                throw new InvalidOperationException($"{popup.Name} will not go away.");
            string[] paths = ["Body/Accept", "Body/Collect", "Body/Free", "Body/Claim", "Body/Decline", "Body/Close"];
            game.ClickInPopup(
                popup.FirstShown(paths) ?? throw new InvalidOperationException($"{popup.Name} has no answer."));
        }
    }

    /// <summary>
    /// Brings both sides of a comparison to one form. Reals are narrowed to float first: 0.1f
    /// widened to a double is 0.10000000149011612, yet both give "0.1". An int and a long of equal
    /// value also match.
    /// </summary>
    private static string? Text(object? value) => value switch
    {
        null => null,
        long or int => Convert.ToInt64(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        double or float => Convert.ToSingle(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        _ => value.ToString(),
    };

    /// <summary>
    /// Takes in sign, fraction and exponent, so that 1.5E-05 is replaced once and not in pieces.
    /// Under "negative" the text 2:15 becomes -3:-3; text without digits does not match, and Spoil
    /// then gives null.
    /// </summary>
    [GeneratedRegex(@"-?\d+(\.\d+)?(E[+-]?\d+)?")]
    private static partial Regex Number();

    /// <summary>
    /// The store of a player who has merged, won a level, and quit; and the keys that any start changes.
    /// </summary>
    private sealed class PlayedStore
    {
        private byte[] _file = [];

        public Dictionary<string, object> Values { get; private set; } = [];

        /// <summary>
        /// Filled by Play after a start on the unspoiled store; Replay leaves these keys out of its
        /// comparison.
        /// </summary>
        public HashSet<string> Volatile { get; } = [];

        public static PlayedStore Play()
        {
            var played = new PlayedStore();
            using (var game = TestGame.BootToRest())
            {
                game.Drag(game.ItemAt(0, 0), game.Tile(1, 0));
                var end = game.FightTheLevel();
                game.ClickInPopup("Body/Next");
                game.Host.Quit();
                // Bytes and values are both taken between the quit, which stores the state, and
                // the next boot, which rewrites part of it.
                var path = Path.Combine(game.Host.DataFolder, Preferences.FileName);
                played._file = File.ReadAllBytes(path);
                played.Values = Read(path);
                game.Host.BootAgain();
                Assert.Contains(end, (string[])["Win", "Unlocking"]);
            }

            // What a plain start rewrites, such as the time of the session, is no sign of damage.
            var plain = new TestHostOptions { BeforeBoot = run => played.Plant(run.Options.DataFolder, null, null) };
            using (var again = TestGame.Boot(plain))
            {
                played.Volatile.UnionWith(
                    played.Values.Keys.Where(key => Text(Preferences.Find(key)) != Text(played.Values[key])));
            }

            return played;
        }

        public void Plant(string folder, string? key, object? value)
        {
            var path = Path.Combine(folder, Preferences.FileName);
            // The whole file is written anew, so nothing of an earlier spoil remains. A null key
            // leaves it just as it was played.
            File.WriteAllBytes(path, _file);
            if (key is null)
                return;

            // Without pooling, disposing the connection closes the file before the game opens it.
            using var connection = new SqliteConnection($"Data Source={path};Pooling=false");
            connection.Open();
            // An update changes only a row that exists, which holds here because the keys come
            // from Values.
            using var command = new SqliteCommand("UPDATE preferences SET value = $value WHERE key = $key", connection);
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }

        private static Dictionary<string, object> Read(string path)
        {
            using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=false");
            connection.Open();
            using var command = new SqliteCommand("SELECT key, value FROM preferences", connection);
            using var reader = command.ExecuteReader();
            Dictionary<string, object> values = [];
            // GetValue returns a long, double, string or byte array by the type stored, and Spoil
            // chooses by that type.
            while (reader.Read())
                values[reader.GetString(0)] = reader.GetValue(1);
            return values;
        }
    }
}
