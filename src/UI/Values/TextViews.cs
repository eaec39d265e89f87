using System.Globalization;
using Tarnhold.Engine.Interface;

namespace Tarnhold.UI.Values;

/// <summary>Writes a share as a percentage.</summary>
public sealed class PercentageView : FloatView
{
    [Serialized] private Label _textComponent = null!;
    [Serialized] private string _postfix = "%";

    // Seven digits are all that a float holds; with more, 0.3 would read 30.000002.
    protected override void InternalSetValue(float value) => _textComponent.Text = $"{value * 100:G7}{_postfix}";
}

/// <summary>Writes a share as it is.</summary>
public sealed class FloatTextView : FloatView
{
    [Serialized] private Label _textComponent = null!;

    protected override void InternalSetValue(float value) =>
        _textComponent.Text = value.ToString(CultureInfo.InvariantCulture);
}
