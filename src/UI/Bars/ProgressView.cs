/*
 * Shows whole-number progress as text and as an image fill, both set in one call.
 */
using Tarnhold.Engine.Interface;

namespace Tarnhold.UI.Bars;

/// <summary>A fill with "2/3" written on it.</summary>
public sealed class ProgressView : Component
{
    [Serialized] private Image _fill = null!;
    [Serialized] private Label _textField = null!;

    public void SetProgress(int current, int max)
    {
        _textField.Text = $"{current}/{max}";
        // The cast keeps 2 of 3 from dividing to 0; a zero max leaves the fill empty.
        _fill.FillAmount = max == 0 ? 0 : (float)current / max;
    }
}
