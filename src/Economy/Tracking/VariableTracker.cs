using Tarnhold.Persistence.Saving;

namespace Tarnhold.Economy.Tracking;

/// <summary>
/// Keeps lifelong statistics of named numbers, such as kills, for unlocks to read. While tracking is switched off in
/// <see cref="AnalyticsConfig"/>, it does nothing and finds nothing.
/// </summary>
public static class VariableTracker
{
    private const string KeyPrefix = "Analytics.";

    private static readonly RunLocal<State> Current = new(() => new State());

    public static event Action<VariableData> DataChange
    {
        add => Current.Value.DataChange += value;
        remove => Current.Value.DataChange -= value;
    }

    /// <summary>The records that this run has met so far.</summary>
    public static IReadOnlyDictionary<string, VariableData> Datas => Current.Value.Datas;

    public static bool IsAutoSave => AnalyticsConfig.Instance.IsAutoSave;

    private static bool IsOn => AnalyticsConfig.Instance.EnableVariableTracking;

    public static bool TryGetData(string key, out VariableData data)
    {
        var datas = Current.Value.Datas;
        if (datas.TryGetValue(key, out data))
            return true;
        if (!IsOn || SaveManager.Load<VariableData?>(KeyPrefix + key, null) is not { } saved)
            return false;

        data = datas[key] = saved;
        return true;
    }

    /// <summary>Makes sure that the key has a record, and announces it.</summary>
    public static void BindKey(string key) => Apply(key, Fetch(key));

    /// <summary>Reports the value now, and each one that the source announces until <see cref="EndTrack"/>.</summary>
    public static void StartTrack(string key, int value, CallbackList<int> changed) =>
        StartTrack(key, value, changed.AddListener, changed.RemoveListener);

    /// <inheritdoc cref="StartTrack(string, int, CallbackList{int})"/>
    public static void StartTrack(string key, float value, CallbackList<float> changed) =>
        StartTrack(key, value, changed.AddListener, changed.RemoveListener, next => UpdateValue(key, next));

    /// <summary>As the others, for a source that is a plain event, given by the ways to join and leave it.</summary>
    public static void StartTrack(
        string key, int value, Action<Action<int>> subscribe, Action<Action<int>> unsubscribe) =>
        StartTrack(key, value, subscribe, unsubscribe, next => UpdateValue(key, next));

    public static void EndTrack(string key)
    {
        if (!IsOn)
            return;
        if (!Current.Value.Unsubscribers.Remove(key, out var unsubscribe))
            throw new ArgumentException($"key {key} not found");
        unsubscribe();
    }

    /// <summary>Reports a new value. A fall counts as a positive amount in the sum of decreases.</summary>
    public static void UpdateValue(string key, int value)
    {
        var data = Fetch(key);
        var change = value - data.CurrentIntValue;
        Apply(key, Moved(data, value, added: Math.Max(change, 0), reduced: Math.Max(-change, 0)));
    }

    /// <inheritdoc cref="UpdateValue(string, int)"/>
    public static void UpdateValue(string key, float value)
    {
        var data = Fetch(key);
        var change = value - data.CurrentFloatValue;
        Apply(key, Moved(data, value, added: Math.Max(change, 0), reduced: Math.Max(-change, 0)));
    }

    /// <summary>Reports a change. A fall counts as a negative amount in the sum of decreases.</summary>
    public static void AddValue(string key, int count)
    {
        var data = Fetch(key);
        Apply(key, Moved(data, data.CurrentIntValue + count, added: Math.Max(count, 0), reduced: Math.Min(count, 0)));
    }

    /// <inheritdoc cref="AddValue(string, int)"/>
    public static void AddValue(string key, float count)
    {
        var data = Fetch(key);
        Apply(key, Moved(data, data.CurrentFloatValue + count, added: Math.Max(count, 0), reduced: Math.Min(count, 0)));
    }

    public static void SaveAllDirty()
    {
        var state = Current.Value;
        foreach (var key in state.Unsaved)
            SaveManager.Save(KeyPrefix + key, state.Datas[key]);
        state.Unsaved.Clear();
    }

    private static void StartTrack<T>(
        string key, T value, Action<Action<T>> subscribe, Action<Action<T>> unsubscribe, Action<T> report)
    {
        if (!IsOn)
            return;
        if (!Current.Value.Unsubscribers.TryAdd(key, () => unsubscribe(report)))
            throw new ArgumentException($"key {key} already added");

        subscribe(report);
        report(value);
    }

    private static VariableData Fetch(string key) => TryGetData(key, out var data) ? data : new() { Key = key };

    private static VariableData Moved(VariableData data, int value, int added, int reduced) => data with
    {
        Type = TrackingVariableType.Int,
        CurrentIntValue = value,
        MaxIntValue = Math.Max(data.MaxIntValue, value),
        AddIntValue = data.AddIntValue + added,
        ReducedIntValue = data.ReducedIntValue + reduced,
    };

    private static VariableData Moved(VariableData data, float value, float added, float reduced) => data with
    {
        Type = TrackingVariableType.Float,
        CurrentFloatValue = value,
        MaxFloatValue = Math.Max(data.MaxFloatValue, value),
        AddFloatValue = data.AddFloatValue + added,
        ReducedFloatValue = data.ReducedFloatValue + reduced,
    };

    private static void Apply(string key, VariableData data)
    {
        if (!IsOn)
            return;

        var state = Current.Value;
        state.Unsaved.Add(key);
        state.Datas[key] = data;
        state.DataChange?.Invoke(data);
        if (IsAutoSave)
            SaveAllDirty();
    }

    private sealed class State
    {
        public readonly Dictionary<string, VariableData> Datas = [];
        public readonly HashSet<string> Unsaved = [];
        public readonly Dictionary<string, Action> Unsubscribers = [];
        public Action<VariableData>? DataChange;
    }
}
