namespace Tarnhold.Foundation.Guards;

/// <summary>Takes a developer's passing remarks and drops them, so that they stay out of the player's log.</summary>
public static class Dbg
{
    public static void Log(string message)
    {
    }

    public static void Log(Enum value)
    {
    }

    public static void Warning(string message)
    {
    }

    public static void Error(string message)
    {
    }
}
