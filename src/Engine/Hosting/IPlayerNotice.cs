namespace Tarnhold.Engine.Hosting;

/// <summary>The host's way to tell the player of trouble outside the game, such as a full disk.</summary>
public interface IPlayerNotice
{
    /// <summary>Called on the main thread, and free to block until the player has read it.</summary>
    void Show(string message);
}
