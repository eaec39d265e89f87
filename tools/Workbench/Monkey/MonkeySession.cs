/*
 * Plays one seeded session and reports whether anything broke. Play boots the game, wins or loses
 * a few levels first for a mid-game seed, then makes random moves until the game clock has run the
 * asked length, with Invariants checked after each. ReachTheNextFight then shows that the game can
 * still be played on, and Quit closes it. Every failure travels as an exception to Play, which
 * turns it into the verdict's text together with the moves kept by Note. All choices come from one
 * random generator, so the order of its draws is part of what a seed means.
 */
using Tarnhold.Economy.Purchases;
using Tarnhold.Engine.Input;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Harness;
using Tarnhold.Services.Adverts;
using Tarnhold.Services.Store;

namespace Tarnhold.Workbench.Monkey;

/// <summary>What one seed found: nothing, or what broke and the moves that led there.</summary>
internal sealed record MonkeyVerdict(int Seed, bool MidGame, int Moves, double GameSeconds, string? Failure)
{
    public bool IsClean => Failure is null;
}

/// <summary>
/// One seed's play of the shipped game by a careless player: taps, drags and double taps wherever, lost focus,
/// uneven frames, adverts and purchases that fail, quits and kills. The same seed plays the same game.
/// </summary>
internal sealed class MonkeySession
{
    private const int RecentMoves = 12;

    /// <summary>
    /// In seconds, from a very fast screen to a hitch of a whole second.
    /// </summary>
    private static readonly float[] FrameTimes = [1f / 240, 1f / 144, 1f / 60, 1f / 30, 1f / 12, 0.25f, 1];

    private readonly int _seed;
    private readonly TimeSpan _length;
    private readonly Random _random;
    private readonly Queue<string> _recent = new();
    /// <summary>
    /// ChangeFaults sets this during play, but only BeforeBoot reads it, so it does nothing to the
    /// store that is already running. It is false at the first boot.
    /// </summary>
    private bool _storeFailsAtBoot;
    private int _moves;
    private DateTimeOffset _booted;
    /// <summary>
    /// Null until Boot returns, which is why Note and Quit allow for a missing game.
    /// </summary>
    private TestGame _game = null!;
    private Invariants _invariants = null!;

    public MonkeySession(int seed, double minutes)
    {
        _seed = seed;
        _length = TimeSpan.FromMinutes(minutes);
        // An added, removed or reordered draw changes every later move of the same seed, so a
        // failing seed may no longer lead to its failure after such an edit.
        _random = new Random(seed);
        MidGame = seed % 2 == 1;
    }

    /// <summary>Odd seeds start from a save of a few levels won; even ones from nothing.</summary>
    public bool MidGame { get; }

    private TestHost Host => _game.Host;

    public MonkeyVerdict Play()
    {
        // Keeps this value until careless play begins, which lets the end of the method tell a
        // failure during play from one while booting or in the opening levels.
        var started = DateTimeOffset.MinValue;
        var played = TimeSpan.Zero;
        string? failure = null;
        try
        {
            _game = TestGame.Boot(new TestHostOptions { Seed = _seed, BeforeBoot = BeforeBoot });
            _booted = Host.Clock.GetUtcNow();
            _invariants = new Invariants(_game);
            _invariants.Watch();
            // One to three levels, as Next(3) gives 0, 1 or 2.
            if (MidGame)
                PlayIntoTheGame(levels: 1 + _random.Next(3));
            // Taken after the opening levels, so that they do not use up the session's minutes.
            started = Host.Clock.GetUtcNow();
            while (Host.Clock.GetUtcNow() - started < _length)
            {
                // One move for each check, so a broken rule is reported right after the move that
                // broke it, which is then among the last in the list.
                Move();
                if (_invariants.Check() is { } broken)
                    throw new MonkeyException($"{broken}\n  the counts before: {_invariants.CountHistory}");
            }

            // Measured before the closing routine, whose game time is not part of the careless
            // play.
            played = Host.Clock.GetUtcNow() - started;
            Note("the playing routine heads for the next fight");
            ReachTheNextFight();
        }
        catch (Exception error)
        {
            failure = $"{error.GetType().Name}: {error.Message}\n  the last moves: {string.Join("; ", _recent)}";
        }
        finally
        {
            failure = Quit(failure);
        }

        // Reached with zero only if play was cut short before the time was measured. A failure in
        // the closing routine keeps the time already set, and one before play leaves 0.
        if (played == TimeSpan.Zero && started != DateTimeOffset.MinValue)
            played = Host.Clock.GetUtcNow() - started;
        return new MonkeyVerdict(_seed, MidGame, _moves, played.TotalSeconds, failure);
    }

    /// <summary>Quits the last run; a quit that goes wrong is a failure too, unless one came first.</summary>
    private string? Quit(string? failure)
    {
        // The game is missing if booting threw. The filter below lets an error on quitting become
        // the failure only when there was none, so it cannot hide the first cause.
        try
        {
            _game?.Dispose();
            return failure;
        }
        catch (Exception error) when (failure is null)
        {
            return $"on quitting: {error.Message}";
        }
        catch (Exception)
        {
            return failure;
        }
    }

    private void BeforeBoot(Run run)
    {
        if (_storeFailsAtBoot)
            run.Provide<IStore>(new LocalStore { Fault = StoreFault.InitializingFails });
    }

    /// <summary>
    /// Ends with a quit and a new boot, so that careless play starts from a loaded save and not
    /// from the run that earned it.
    /// </summary>
    private void PlayIntoTheGame(int levels)
    {
        Note($"a player wins or loses {levels} levels, and quits");
        _game.PastTheWelcome();
        for (var level = 0; level < levels; level++)
        {
            var end = _game.FightTheLevel();
            // The popup at the end of a level has a different button for a loss than for a win.
            _game.ClickInPopup(end == "Lose" ? "Body/Again" : "Body/Next");
            _game.SitThroughAnAdvert();
            _game.WaitForTheSplash();
            _game.DeclineOffers();
        }

        _game.QuitAndBootAgain();
    }

    private void Move()
    {
        _moves++;
        // Answered before any draw, and it counts as a move of its own.
        if (Application.QuitRequested)
        {
            Note("the game asked to quit");
            Reboot(orderly: true);
            return;
        }

        // The cases are tried in order, so each share is the gap between two limits: 30 in 100
        // tap, 18 drag, 7 double tap, 4 lose focus, 8 run uneven frames, 5 change faults, 2 reboot
        // and 26 wait. A roll of 50 fails < 30 and < 48 and is a double tap.
        switch (_random.Next(100))
        {
            case < 30:
                Tap(Target());
                break;
            case < 48:
                Drag();
                break;
            case < 55:
                DoubleTap(Target());
                break;
            case < 59:
                LoseFocus();
                break;
            case < 67:
                UnevenFrames();
                break;
            case < 72:
                ChangeFaults();
                break;
            case < 74:
                Reboot(orderly: _random.Next(2) == 0);
                break;
            default:
                Idle();
                break;
        }
    }

    /// <summary>Mostly something that answers a press, since that is where a player's finger goes.</summary>
    private Vector2 Target()
    {
        // Two times in three. With no active control in reach, it falls back to a random point.
        if (_random.Next(3) > 0)
        {
            var controls = SceneManager.FindAll<IPointerClickHandler>()
                .OfType<Component>()
                .Where(control => control.SceneObject.ActiveInHierarchy && TestHost.CanReach(control))
                .ToList();
            if (controls.Count > 0)
                return TestHost.PointOf(controls[_random.Next(controls.Count)]);
        }

        return RandomPoint();
    }

    private Vector2 RandomPoint() => new(_random.NextSingle() * Screen.Width, _random.NextSingle() * Screen.Height);

    private Vector2 RandomTile()
    {
        // The grid can be asked for only while a GameContext exists; at other times any point on
        // the screen will do.
        if (!Game.Boot.GameContext.InstanceExists)
            return RandomPoint();
        var grid = _game.Grid;
        return TestHost.PointOf(grid.GetTile(_random.Next(grid.Width), _random.Next(grid.Height)));
    }

    private void Tap(Vector2 point)
    {
        Note($"tap {point.X:0} {point.Y:0}");
        Host.Click(point);
        Host.Step(_random.Next(20));
    }

    private void DoubleTap(Vector2 point)
    {
        Note($"double tap {point.X:0} {point.Y:0}");
        Host.Click(point);
        // 0 to 3 frames between the clicks, so the second can land before the game has finished
        // reacting to the first.
        Host.Step(_random.Next(4));
        Host.Click(point);
        Host.Step(_random.Next(20));
    }

    private void Drag()
    {
        // Each end is on a tile three times in four, since a drag between tiles is the one most
        // likely to move or merge something.
        var from = _random.Next(4) > 0 ? RandomTile() : RandomPoint();
        var to = _random.Next(4) > 0 ? RandomTile() : RandomPoint();
        var frames = 1 + _random.Next(12);
        Note($"drag {from.X:0} {from.Y:0} to {to.X:0} {to.Y:0} in {frames} frames");
        // One drag in eight loses focus while the finger is down, and lets go only after focus is
        // back.
        if (_random.Next(8) == 0)
        {
            // Let go in the middle of nowhere, a frame after something else happened.
            Host.Press(from);
            Host.Step(frames);
            Host.Move(to);
            LoseFocus();
            Host.Release();
        }
        else
        {
            Host.Drag(from, to, frames);
        }

        Host.Step(_random.Next(30));
    }

    /// <summary>
    /// Undoes in reverse order what it set, and then steps again with focus. Invariants takes a
    /// paused application as a reason for time to stand still, so a pause left on would hide a real
    /// freeze.
    /// </summary>
    private void LoseFocus()
    {
        var pause = _random.Next(2) == 0;
        Note(pause ? "pause" : "lose focus");
        if (pause)
            Application.SetPaused(true);
        Application.SetFocus(false);
        Host.Step(_random.Next(30));
        Application.SetFocus(true);
        if (pause)
            Application.SetPaused(false);
        Host.Step();
    }

    private void UnevenFrames()
    {
        var frames = 1 + _random.Next(40);
        Note($"{frames} uneven frames");
        for (var i = 0; i < frames; i++)
            Host.Step(frameTime: FrameTimes[_random.Next(FrameTimes.Length)]);
    }

    private void ChangeFaults()
    {
        // The cast turns 0 to 3 into a fault, so it depends on the numbering of AdvertFault.
        var advert = (AdvertFault)_random.Next(4);
        var store = _random.Next(3) == 0 ? StoreFault.PaymentIsDeclined : StoreFault.None;
        _storeFailsAtBoot = _random.Next(4) == 0;
        Note($"adverts {advert}, purchases {store}, a store that fails to start {_storeFailsAtBoot}");
        HouseAdvertNetwork.Current.Fault = advert;
        LocalStore.Current.Fault = store;
    }

    private void Reboot(bool orderly)
    {
        Note(orderly ? "quit and start again" : "kill and start again");
        if (orderly)
            _game.QuitAndBootAgain();
        else
            _game.KillAndBootAgain();
        // A freeze timed in the old run means nothing in the new one. Watch follows only the run
        // that is current when it is called, so every boot here needs it again.
        _invariants.Reset();
        _invariants.Watch();
    }

    private void Idle()
    {
        var seconds = 0.2f + (_random.NextSingle() * 6);
        Note($"wait {seconds:0.0} s");
        Host.StepSeconds(seconds);
    }

    /// <summary>The faults gone, a thrifty player answers what is open, and plays the next level to its end.</summary>
    private void ReachTheNextFight()
    {
        HouseAdvertNetwork.Current.Fault = AdvertFault.None;
        LocalStore.Current.Fault = StoreFault.None;
        // A move may have left the pointer down, and the clicks that follow need it up.
        if (Pointer.IsHeld)
            Host.Release();

        // Ten minutes of game time, so a game that can't be brought to a fight fails the seed and
        // does not hang it.
        var deadline = Host.Clock.GetUtcNow() + TimeSpan.FromMinutes(10);
        while (Host.Clock.GetUtcNow() < deadline)
        {
            // Time passes before each look, so the last answer can take effect. Each turn then
            // deals with one thing, and an advert or store sheet comes before any popup.
            Host.StepSeconds(0.5f);
            if (Application.QuitRequested)
                _game.QuitAndBootAgain();
            else if (HouseAdvertNetwork.Current.Showing is not null)
                _game.SitThroughAnAdvert();
            else if (LocalStore.Current.Sheet is { } sheet)
                _game.Click(sheet.Transform.Find("Body/Cancel") ?? sheet.Transform.Find("Body/Done")!);
            else if (_game.TopPopup is { Name: "Win" or "Unlocking" })
                _game.ClickInPopup("Body/Next");
            else if (_game.TopPopup is { Name: "Lose" })
                _game.ClickInPopup("Body/Again");
            else if (_game.TopPopup is not null)
                Answer();
            else if (_game.Stage != GameHandler.Stage.Rest)
                Host.StepUntil(() => _game.TopPopup is not null, timeoutSeconds: 180);
            else if (TestHost.CanReach(_game.Control("Bottom/Fight")))
            {
                // The only way out without an exception: a level fought to one of the three known
                // ends.
                var end = _game.FightTheLevel();
                if (end is not ("Win" or "Unlocking" or "Lose"))
                    throw new MonkeyException($"the level ended in {end}");
                return;
            }
        }

        throw new MonkeyException($"the playing routine found no way to the next fight, under {_game.TopPopup}");
    }

    private void Answer()
    {
        // In order of preference, as the first one shown is clicked: a free offer is taken before
        // it is declined, and closing comes last. A popup with none of these fails the seed, so a
        // new kind of popup may need its button added here.
        string[] answers = ["Body/Free", "Body/Claim", "Body/Collect", "Body/Accept", "Body/Decline", "Body/Close"];
        var popup = _game.TopPopup!;
        var answer = popup.FirstShown(answers)
            ?? throw new MonkeyException($"{popup.Name} has no answer that a thrifty player would give");
        _game.ClickInPopup(answer);
    }

    private void Note(string move)
    {
        if (_recent.Count == RecentMoves)
            _recent.Dequeue();
        // Seconds of game time since the first boot. Reboots do not set it back, so the times in
        // one report share a scale.
        var at = _game is null ? 0 : (Host.Clock.GetUtcNow() - _booted).TotalSeconds;
        _recent.Enqueue($"{at:0.0} s {move}");
    }
}

/// <summary>
/// Its name starts the failure text, which sets a rule broken in these checks apart from an
/// exception thrown by the game.
/// </summary>
internal sealed class MonkeyException(string message) : Exception(message);
