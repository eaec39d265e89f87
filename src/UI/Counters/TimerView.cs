using System.Globalization;
using Tarnhold.Engine.Interface;

namespace Tarnhold.UI.Counters;

/// <summary>The text of a countdown. Whole days are dropped.</summary>
public sealed class TimerView : Component
{
    private const int SecondsPerDay = 24 * 60 * 60;

    [Serialized] private Label _textField = null!;
    [Serialized] private string _formatWithHours = "{0}:{1}:{2:D2}";
    [Serialized] private string _formatWithoutHours = "{0}:{1:D2}";

    private int _shownSeconds = -1;

    /// <summary>Owners call this every frame; the text is only made when it changes.</summary>
    public void UpdateTime(double seconds)
    {
        var whole = (int)(Math.Max(0, seconds) % SecondsPerDay);
        if (whole == _shownSeconds)
            return;

        _shownSeconds = whole;
        var time = TimeSpan.FromSeconds(whole);
        _textField.Text = time.Hours > 0
            ? string.Format(CultureInfo.InvariantCulture, _formatWithHours, time.Hours, time.Minutes, time.Seconds)
            : string.Format(CultureInfo.InvariantCulture, _formatWithoutHours, time.Minutes, time.Seconds);
    }
}
