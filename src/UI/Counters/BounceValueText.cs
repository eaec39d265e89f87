/*
 * Writes a number and plays its clip only when the value differs from the last, so repeated calls
 * don't restart the animation.
 */
using Tarnhold.Engine.Animation;
using Tarnhold.Engine.Interface;

namespace Tarnhold.UI.Counters;

/// <summary>A number that jumps when it changes.</summary>
public sealed class BounceValueText : Component
{
    [Serialized] private ClipPlayer _animation = null!;
    [Serialized] private Label _textField = null!;

    /// <summary>
    /// Starting at -1 makes a first value of 0 count as a change.
    /// </summary>
    private int _previousValue = -1;

    public void SetValue(int value)
    {
        if (value == _previousValue)
            return;

        _previousValue = value;
        _textField.Text = $"{value}";
        _animation.Play();
    }
}
