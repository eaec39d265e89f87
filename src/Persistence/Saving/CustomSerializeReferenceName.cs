namespace Tarnhold.Persistence.Saving;

/// <summary>The label under which an editing tool offers a class for a field that takes one of several.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CustomSerializeReferenceName(string name) : Attribute
{
    public string Name { get; } = name;
}
