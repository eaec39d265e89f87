using System.Runtime.CompilerServices;

namespace Tarnhold.Foundation.Numbers;

/// <summary>What generic code cannot say about enumerations.</summary>
public static class LanguageTools
{
    /// <summary>Whether every bit of the flag is set. Optimised code boxes neither of them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsFlagSet<T>(this T value, T flag) where T : struct, Enum => value.HasFlag(flag);
}
