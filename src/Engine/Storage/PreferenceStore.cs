namespace Tarnhold.Engine.Storage;

/// <summary>One run's preferences in memory, and the decision of when they go to the disk.</summary>
internal sealed class PreferenceStore
{
    /// <summary>Long enough to make one transaction of a shower of coins, and well short of a second.</summary>
    private const double GatherSeconds = 0.4;

    private readonly GameClock _clock = Run.Current.Clock;
    private readonly Dictionary<string, object> _values = [];
    private readonly PreferenceChanges _changes = new();
    private readonly PreferenceWriter? _writer;
    private readonly List<Action> _lastWrites = [];
    private double _dueAt = double.PositiveInfinity;
    private string? _notice;
    private bool _hasToldOfFailure;

    public PreferenceStore(string path)
    {
        var file = new PreferenceFile(path);
        try
        {
            if (file.TryRead() is { } stored)
                _values = stored;
            else
                _notice = $"Your saved game is damaged, so a new one begins. The old file is kept as {file.SetAside()}";
            _writer = new PreferenceWriter(file);
        }
        catch (Exception error) when (PreferenceFile.IsDiskTrouble(error))
        {
            // The file may be sound, and a fresh game written into it would ruin it.
            _notice = $"Your saved game in {path} cannot be read. You can play, but nothing will be saved this time. "
                + $"({error.Message})";
        }

        Frame.Join(FramePhase.End, EndFrame);
        Run.Current.Ended += EndRun;
    }

    public object? Find(string key) => _values.GetValueOrDefault(key);

    public void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Find(key) is not T present || !present.Equals(value))
            Note(key, _values[key] = value);
    }

    public void Delete(string key)
    {
        if (_values.Remove(key))
            Note(key, null);
    }

    public void DeleteAll()
    {
        _values.Clear();
        _changes.Wipe();
        DueWithin(GatherSeconds);
    }

    /// <summary>
    /// Has <paramref name="write"/> run once when this frame has made its last change, and sends the frame to the disk
    /// then, in one transaction with what it writes. The same write asked for twice in a frame runs once.
    /// </summary>
    public void WriteLastInFrame(Action write)
    {
        // A paused game plays no frame that could end.
        if (Application.IsPaused)
        {
            write();
            Flush();
            return;
        }

        if (!_lastWrites.Contains(write))
            _lastWrites.Add(write);
        DueWithin(0);
    }

    public void Hurry()
    {
        if (Application.IsPaused)
            Flush();
        else
            DueWithin(0);
    }

    public void Flush()
    {
        HandOver();
        _writer?.WriteNow();
        TellPlayer();
    }

    private void Note(string key, object? value)
    {
        _changes.Values[key] = value;
        DueWithin(GatherSeconds);
    }

    private void DueWithin(double seconds) => _dueAt = Math.Min(_dueAt, _clock.RealSinceStart + seconds);

    private void EndFrame()
    {
        // A write may ask for another, which then runs in this same frame.
        for (var i = 0; i < _lastWrites.Count; i++)
            Log.Guard(_lastWrites[i]);
        _lastWrites.Clear();

        if (double.IsFinite(_dueAt) && _clock.RealSinceStart >= _dueAt)
        {
            HandOver();
            _writer?.WriteSoon();
        }

        TellPlayer();
    }

    private void EndRun(bool orderly)
    {
        if (orderly)
            HandOver();

        // What was handed over counts as written even in an abandoned run, so no outcome hangs on a thread's speed.
        _writer?.Close();
        if (orderly)
            TellPlayer();
    }

    private void HandOver()
    {
        _writer?.Take(_changes);
        _changes.Clear();
        _dueAt = double.PositiveInfinity;
    }

    private void TellPlayer()
    {
        if (_notice is { } notice)
        {
            _notice = null;
            Tell(notice);
        }

        if (!_hasToldOfFailure && _writer?.Failure is { } failure)
        {
            _hasToldOfFailure = true;
            Tell($"Your progress cannot be saved in {Application.DataFolder}. The disk may be full or read-only. "
                + $"You can play on, and the game will keep trying. ({failure.Message})");
        }
    }

    private static void Tell(string message)
    {
        Log.Warning(message);
        Run.Current.FindService<IPlayerNotice>()?.Show(message);
    }
}
