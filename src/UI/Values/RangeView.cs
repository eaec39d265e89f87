/*
 * Hands a count and its limit to the subclass to draw and only then runs the callbacks, so these
 * find the new values on display.
 */
using Tarnhold.Engine.Interface;

namespace Tarnhold.UI.Values;

/// <summary>Shows a count on its way to a limit.</summary>
public abstract class RangeView : ViewBase
{
    [Serialized] private RangeViewEvents _events = new();

    public void SetValues(int current, int limit)
    {
        SetValuesInternal(current, limit);
        // Judged afresh at each call: 5 of 5 and then 6 of 5 report the limit twice, and 0 of 0
        // counts as reached.
        _events.Invoke(limitReached: current >= limit);
    }

    protected abstract void SetValuesInternal(int current, int limit);

    /// <summary>What content can wire to a view.</summary>
    public sealed class RangeViewEvents
    {
        [Serialized] private CallbackList _onValueChanged = new();
        [Serialized] private CallbackList _onLimitReached = new();

        internal void Invoke(bool limitReached)
        {
            _onValueChanged.Invoke();
            if (limitReached)
                _onLimitReached.Invoke();
        }
    }
}

/// <summary>Writes "3/5".</summary>
public sealed class RangeTextView : RangeView
{
    [Serialized] private Label _textComponent = null!;
    [Serialized] private string _separator = "/";

    /// <summary>
    /// Neither number is clamped, so 7 of 5 reads "7/5".
    /// </summary>
    protected override void SetValuesInternal(int current, int limit) =>
        _textComponent.Text = $"{current}{_separator}{limit}";
}
