namespace Tarnhold.Foundation.Guards;

/// <summary>Reports an error without raising one.</summary>
public static class DialogException
{
    public static void ShowError(string message) => Log.Error(message);
}
