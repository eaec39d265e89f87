namespace Tarnhold.Engine.Hosting;

/// <summary>
/// The host's way of handing back to the system the memory that the game took and has let go of. It is asked at moments
/// when a pause of a few milliseconds goes unseen.
/// </summary>
public interface IMemoryKeeper
{
    void GiveBackFreed();
}
