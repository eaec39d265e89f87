/*
 * Gives callers one base type for showing a number, through a normal update or an instant one;
 * each subclass decides how the two differ.
 */
using Tarnhold.Engine.Interface;

namespace Tarnhold.UI.Counters;

/// <summary>Shows a whole number that changes.</summary>
public abstract class CounterViewBase : Component
{
    public string Prefix = "";
    public string Postfix = "";

    public abstract void UpdateValue(int value);

    public abstract void UpdateValueInstantly(int value);

    /// <summary>
    /// Subclasses must call this themselves; with Prefix "x", 5 gives "x5".
    /// </summary>
    public string PrepareValue(int value) => $"{Prefix}{value}{Postfix}";
}

/// <summary>Writes the bare number at once.</summary>
public sealed class DirectCounterView : CounterViewBase
{
    [Serialized] private Label _target = null!;

    public override void UpdateValue(int value) => UpdateValueInstantly(value);

    /// <summary>
    /// Bypasses PrepareValue, so Prefix and Postfix have no effect here.
    /// </summary>
    public override void UpdateValueInstantly(int value) => _target.Text = $"{value}";
}
