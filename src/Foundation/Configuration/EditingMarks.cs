namespace Tarnhold.Foundation.Configuration;

/// <summary>Asks editing tools to show a serialized field without letting it be changed.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;

/// <summary>Marks, for editing tools, something that applies settings.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class SetSettings : Attribute;

/// <summary>The colours in which editing tools mark a polymorphic field whose chosen class is valid or not.</summary>
public sealed class SRPreferences
{
    [Serialized] public Color ValidColor { get; private set; } = Color.Green;

    [Serialized] public Color InvalidColor { get; private set; } = Color.Red;
}
