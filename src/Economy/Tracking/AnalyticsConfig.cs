using Tarnhold.Foundation.Configuration;

namespace Tarnhold.Economy.Tracking;

/// <summary>The switches of the <see cref="VariableTracker"/>.</summary>
public sealed class AnalyticsConfig : ObjectConfig<AnalyticsConfig>
{
    [Serialized] private bool _isAutoSave = true;

    [Serialized] public bool EnableVariableTracking { get; private set; } = true;

    /// <summary>Whether every change is saved at once.</summary>
    public bool IsAutoSave => EnableVariableTracking && _isAutoSave;
}
