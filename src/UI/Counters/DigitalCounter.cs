using System.Globalization;
using Tarnhold.Engine.Interface;

namespace Tarnhold.UI.Counters;

/// <summary>Counts up or down to its value, a step a frame. Changes that overlap count faster.</summary>
public sealed class DigitalCounter : CounterViewBase
{
    [Serialized] private Label _target = null!;
    [Serialized] private string _format = "000000";
    [Serialized] private int _step = 1;
    [Serialized] private bool _trimZeros;

    /// <summary>Above 0, the step grows as far as it must for a change to be counted within this many frames.</summary>
    [Serialized] private int _maxFrames;

    private int _currentValue;
    private int _targetValue;

    public override void UpdateValue(int value)
    {
        _targetValue = value;
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(Count());
    }

    public override void UpdateValueInstantly(int value)
    {
        _currentValue = _targetValue = value;
        Display();
    }

    private IEnumerator<Wait> Count()
    {
        var hurried = _maxFrames > 0 ? Math.Abs((long)_targetValue - _currentValue) / _maxFrames + 1 : 1;
        var step = Math.Max(hurried, _step);
        while (_currentValue != _targetValue)
        {
            _currentValue += (int)Math.Clamp((long)_targetValue - _currentValue, -step, step);
            Display();
            yield return Wait.NextFrame;
        }
    }

    private void Display()
    {
        var padded = _currentValue.ToString(_format, CultureInfo.InvariantCulture);
        var digits = _currentValue == 0 ? "0" : _trimZeros ? padded.TrimStart('0') : padded;
        _target.Text = Prefix + digits + Postfix;
    }
}
