/*
 * While enabled, writes one tracked key's current, highest and summed-up figures to a label, first
 * from the stored record and then from each announced change.
 */
using Tarnhold.Economy.Tracking;
using Tarnhold.Engine.Interface;

namespace Tarnhold.Economy.Samples;

/// <summary>Shows how a label follows the statistics of a tracked variable.</summary>
public sealed class TrackedVariableView : Component
{
    [Serialized] private TrackingVariable _variable = null!;
    [Serialized] private Label _label = null!;

    protected override void WhenEnabled()
    {
        VariableTracker.DataChange += Show;
        if (VariableTracker.TryGetData(_variable.Key, out var data))
            Show(data);
        else
            Log.Info("data not found!", this);
    }

    protected override void WhenDisabled() => VariableTracker.DataChange -= Show;

    private void Show(VariableData data)
    {
        // DataChange fires for every key that is updated, so records of other variables are
        // dropped here.
        if (data.Key == _variable.Key)
            _label.Text = $"current:{data.CurrentValue} \nmax:{data.MaxValue} \nall sum:{data.AddValue}";
    }
}
