using System.Reflection;

namespace Tarnhold.Engine.Animation.Clips;

internal enum ChannelKind
{
    Rotation,
    Position,
    Scale,
    Active,
    Property,
}

/// <summary>One thing that clips can move. Whatever its kind, its value is held as four numbers.</summary>
/// <param name="Path">A descendant's name or path; empty for the animated object itself.</param>
/// <param name="Kind">What of that object is moved.</param>
/// <param name="Owner">For a property, the class of its component.</param>
/// <param name="Property">The property.</param>
internal readonly record struct Channel(
    string Path, ChannelKind Kind, Type? Owner = null, PropertyInfo? Property = null)
{
    /// <summary>On or off, with nothing between two keys.</summary>
    public bool IsSwitch => Kind == ChannelKind.Active || Property?.PropertyType == typeof(bool);
}
