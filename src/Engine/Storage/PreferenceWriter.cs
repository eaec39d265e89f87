using System.Threading;

namespace Tarnhold.Engine.Storage;

/// <summary>
/// Carries changes to the file without making a frame wait for the disk. Changes that could not be written are kept
/// and go with the next ones, so the file always holds the game as it was at the end of some frame.
/// </summary>
internal sealed class PreferenceWriter(PreferenceFile file)
{
    private readonly Lock _inboxLock = new();
    private readonly Lock _fileLock = new();
    private readonly PreferenceChanges _inbox = new();
    private readonly PreferenceChanges _unwritten = new();
    private volatile Exception? _failure;
    private bool _isClosed;

    /// <summary>Why a write failed, once one has.</summary>
    public Exception? Failure => _failure;

    public void Take(PreferenceChanges changes)
    {
        lock (_inboxLock)
            _inbox.Absorb(changes);
    }

    public void WriteSoon() =>
        ThreadPool.UnsafeQueueUserWorkItem(static writer => writer.WriteNow(), this, preferLocal: false);

    /// <summary>Does the work on the calling thread, so that waiting for it never depends on a busy pool.</summary>
    public void WriteNow()
    {
        lock (_fileLock)
        {
            lock (_inboxLock)
                _unwritten.Absorb(_inbox);
            if (_isClosed || _unwritten.IsEmpty)
                return;

            try
            {
                file.Write(_unwritten);
                _unwritten.Clear();
            }
            catch (Exception error) when (PreferenceFile.IsDiskTrouble(error))
            {
                _failure = error;
            }
        }
    }

    /// <summary>Writes what it was given, and never touches the file again.</summary>
    public void Close()
    {
        lock (_fileLock)
        {
            WriteNow();
            _isClosed = true;
        }
    }
}
