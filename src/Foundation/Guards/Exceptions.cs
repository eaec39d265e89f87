namespace Tarnhold.Foundation.Guards;

/// <summary>A text was empty or blank where one was needed.</summary>
public sealed class EmptyException(string? message = null, Exception? inner = null) : Exception(message, inner);

/// <summary>Something could not be set up, or was used before it was.</summary>
public sealed class InitializationException(string? message = null, Exception? inner = null)
    : Exception(message, inner);

/// <summary>A choice by enumeration met a value that it has no case for.</summary>
public sealed class UnsupportedEnumValueException<TEnum>(string message, Exception? inner = null)
    : Exception(message, inner) where TEnum : struct, Enum
{
    public UnsupportedEnumValueException(TEnum value)
        : this($"Value {value} of enum {typeof(TEnum).Name} is not supported.")
    {
    }
}
