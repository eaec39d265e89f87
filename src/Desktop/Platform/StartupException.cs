namespace Tarnhold.Desktop.Platform;

/// <summary>This computer cannot run the game. The message is one sentence that the player can act on.</summary>
public sealed class StartupException(string message) : Exception(message);
