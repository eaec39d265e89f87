/*
 * Checks SaveManager on the default host, where values end up in Preferences, together with the
 * bulk save, the SaveInvoker that triggers it, and a singleton that saves itself. Cell and Purse
 * are sample values, Saveable counts how often it is captured, and Profile is the singleton.
 * Restarts within a test show what was really stored.
 */
using Tarnhold.Engine.Storage;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Tests.Persistence.Saving;

public sealed class SaveManagerTests
{
    [Fact]
    public void Values_of_every_kind_are_there_after_a_restart()
    {
        using var host = TestHost.Boot();
        SaveManager.Save("int", -1);
        // A function may be given in place of a value; what it returns is stored.
        SaveManager.Save("float", () => 0.1f);
        SaveManager.Save("text", "a \"b\"");
        SaveManager.Save("empty", "");
        SaveManager.Save("vector", new Vector3(1, 2, 3));
        SaveManager.Save("record", new Purse { Coins = [5, 10] });
        SaveManager.Save("present", (Cell?)new Cell { Row = 2 });
        SaveManager.Save("absent", (Cell?)null);

        host.QuitAndBootAgain();

        Assert.Equal(-1, SaveManager.Load("int", 0));
        Assert.Equal(0.1f, SaveManager.Load("float", 0f));
        Assert.Equal("a \"b\"", SaveManager.Load("text", "default"));
        Assert.Equal("", SaveManager.Load("empty", "default"));
        Assert.Equal(new Vector3(1, 2, 3), SaveManager.Load("vector", Vector3.Zero));
        Assert.Equal([5, 10], SaveManager.Load("record", new Purse()).Coins);
        Assert.Equal(2, SaveManager.Load<Cell?>("present", null)?.Row);
        // A stored null loads as the default, here row 9, although HasKey still finds the key.
        Assert.Equal(9, SaveManager.Load<Cell?>("absent", new Cell { Row = 9 })?.Row);
        Assert.True(SaveManager.HasKey("absent"));
        // A value stored as another type also gives the default: a float read as int gives 7, and
        // an int read as Purse gives null.
        Assert.Equal(7, SaveManager.Load("float", 7));
        Assert.Null(SaveManager.Load<Purse?>("int", null));
        Assert.Equal("""{"x":1,"y":2,"z":3}""", Preferences.GetString("vector"));
    }

    [Fact]
    public void An_unreadable_record_gives_the_default_and_its_text_outlasts_the_next_save()
    {
        using var host = TestHost.Boot();
        Preferences.SetString("purse", """{"Coins":[1,""");

        // The argument runs first: loading fails and gives [3], which then replaces the broken
        // text. The text itself must have been put aside under "purse.unreadable" by then.
        SaveManager.Save("purse", SaveManager.Load("purse", new Purse { Coins = [3] }));

        Assert.Equal([3], SaveManager.Load("purse", new Purse()).Coins);
        Assert.Equal("""{"Coins":[1,""", Preferences.GetString("purse.unreadable"));
        // One warning for the whole sequence, so the second load, of the repaired record, adds
        // none.
        Assert.Single(host.Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_bulk_save_reaches_everyone_who_is_still_registered_before_it_raises_the_first_error()
    {
        using var host = TestHost.Boot();
        var last = new Saveable();
        var dropped = new Saveable();
        var leaving = new Saveable();
        // Unregisters itself and a later entry in the midst of the bulk save, so the registry
        // changes while it is being gone through.
        leaving.OnCapture = () => Array.ForEach([leaving, dropped], SaveManager.UnRegister);
        // The last one is registered twice on purpose.
        Array.ForEach([leaving, Failing("first"), dropped, Failing("second"), last, last], SaveManager.Register);

        // The first error is thrown once everyone has had a turn; the second can only be logged.
        var logged = host.ExpectErrors(
            () => Assert.Equal("first", Assert.Throws<IOException>(SaveManager.InvokeSave).Message));

        // leaving had its turn before it went, dropped was gone before its turn came, and last is
        // captured once despite two registrations.
        Assert.Equal((1, 0, 1), (leaving.Captures, dropped.Captures, last.Captures));
        Assert.Equal("second", Assert.Single(logged).Message);

        static Saveable Failing(string message) => new() { OnCapture = () => throw new IOException(message) };
    }

    /// <summary>
    /// An absence starts at the first pause or blur and ends at resume or focus. In "blur pause
    /// resume pause" the blur saves, the pause adds nothing, the resume ends the absence and the
    /// last pause saves again, which makes 2. Destroying the invoker or quitting saves too, unless
    /// the current absence already has.
    /// </summary>
    [Theory]
    [InlineData("pause blur quit", 1)]
    [InlineData("blur pause resume pause", 2)]
    [InlineData("blur focus quit", 2)]
    [InlineData("destroy quit", 1)]
    [InlineData("pause resume destroy", 2)]
    public void Each_absence_of_the_player_saves_once(string happenings, int saves)
    {
        using var host = TestHost.Boot();
        var saveable = new Saveable();
        SaveManager.Register(saveable);
        // Must exist before the happenings start, since it turns them into bulk saves.
        var invoker = new SceneObject("Saves").AddComponent<SaveInvoker>();
        var actions = new Dictionary<string, Action>
        {
            ["pause"] = () => Application.SetPaused(true),
            ["resume"] = () => Application.SetPaused(false),
            ["blur"] = () => Application.SetFocus(false),
            ["focus"] = () => Application.SetFocus(true),
            ["destroy"] = invoker.SceneObject.DestroyNow,
            ["quit"] = host.Quit,
        };

        foreach (var happening in happenings.Split(' '))
            actions[happening]();

        Assert.Equal(saves, saveable.Captures);
    }

    [Fact]
    public void A_saved_singleton_is_missing_until_it_is_created_and_then_comes_back_by_itself()
    {
        using var host = TestHost.Boot();
        Assert.Null(Profile.Instance);
        Assert.True(Profile.Found("Ragna"));

        host.QuitAndBootAgain();

        // The saved profile is back already, so creating another is refused and the owner stays
        // Ragna.
        Assert.False(Profile.Found("Usurper"));
        Assert.Equal("Ragna", Profile.Instance?.Owner);
    }

    /// <summary>
    /// A struct, so that Cell? is a nullable value type and null can be told from an empty cell.
    /// </summary>
    private struct Cell
    {
        public int Row;
    }

    private sealed class Purse
    {
        public List<int> Coins = [];
    }

    private sealed class Profile : SerializableSingleton<Profile>
    {
        public string Owner = "";

        /// <summary>
        /// Returns false and changes nothing when a profile exists already. Otherwise it sets the
        /// owner before registering the new profile.
        /// </summary>
        public static bool Found(string owner)
        {
            if (!TryCreate(out var profile))
                return false;

            profile.Owner = owner;
            profile.RegisterInternal(profile);
            return true;
        }

        protected override void Save(Profile instance) => SaveManager.Save(ClassName, instance);
    }

    private sealed class Saveable : ISaveable
    {
        public int Captures { get; private set; }

        public Action? OnCapture { get; set; }

        public object? CaptureState()
        {
            // Counted before the callback, so a capture that throws or unregisters is still
            // counted.
            Captures++;
            OnCapture?.Invoke();
            return null;
        }

        public void RestoreState(object? state)
        {
        }
    }
}
