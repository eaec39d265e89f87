using System.Diagnostics.CodeAnalysis;

namespace Tarnhold.Foundation.Guards;

/// <summary>Raises an error of each kind when a condition holds. For argument errors the text is the name.</summary>
public static class ExceptionHelper
{
    public static void ThrowIfNull([DoesNotReturnIf(true)] bool throwEx, string exMessage)
    {
        if (throwEx)
            throw new NullReferenceException(exMessage);
    }

    public static void ThrowIfArgumentNull([DoesNotReturnIf(true)] bool throwEx, string exMessage)
    {
        if (throwEx)
            throw new ArgumentNullException(exMessage);
    }

    public static void ThrowIfEmpty([DoesNotReturnIf(true)] bool throwEx, string exMessage)
    {
        if (throwEx)
            throw new EmptyException(exMessage);
    }

    public static void ThrowIfArgumentOutOfRange([DoesNotReturnIf(true)] bool throwEx, string exMessage)
    {
        if (throwEx)
            throw new ArgumentOutOfRangeException(exMessage);
    }
}
