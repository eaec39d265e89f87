namespace Tarnhold.Engine.Hosting;

/// <summary>
/// The host's part in the moments after a load behind a cover, when a pause of a few milliseconds goes unseen: it may
/// hand back to the system the memory that the load let go of. The first of them ends the start.
/// </summary>
public interface ILoadWatcher
{
    void LoadEnded();
}
