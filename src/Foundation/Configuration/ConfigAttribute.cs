namespace Tarnhold.Foundation.Configuration;

/// <summary>Labels a configuration for editing tools. Labels sort by order (none is last), then by name.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class ConfigAttribute(string name, int orderId = ConfigAttribute.UndefinedOrderId) : Attribute, IComparable
{
    public const int UndefinedOrderId = -1;

    public string Name { get; } = name;

    public int OrderId { get; } = orderId;

    public int CompareTo(object? obj) => obj switch
    {
        not ConfigAttribute => -1,
        ConfigAttribute other when other.OrderId == OrderId => Math.Sign(string.CompareOrdinal(Name, other.Name)),
        ConfigAttribute { OrderId: UndefinedOrderId } => -1,
        ConfigAttribute other => OrderId == UndefinedOrderId || other.OrderId < OrderId ? 1 : -1,
    };
}

/// <summary>The label of a configuration that is shown under another.</summary>
public sealed class SubConfigAttribute(ObjectConfig parent, string name, int orderId = ConfigAttribute.UndefinedOrderId)
    : ConfigAttribute(name, orderId)
{
    public ObjectConfig Parent { get; } = parent;
}

/// <summary>Names the group in which editing tools list a configuration.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ConfigGroupAttribute(string name = ConfigGroupAttribute.DefaultGroup) : Attribute
{
    public const string DefaultGroup = "Core";

    public string Name { get; } = name;
}
