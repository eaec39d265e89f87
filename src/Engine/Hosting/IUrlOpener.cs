namespace Tarnhold.Engine.Hosting;

/// <summary>The host's way of showing a page or a file outside the game.</summary>
public interface IUrlOpener
{
    void Open(Uri address);
}
