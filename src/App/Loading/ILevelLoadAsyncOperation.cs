namespace Tarnhold.App.Loading;

/// <summary>One step of a scene change, made for one run.</summary>
public interface ILevelLoadAsyncOperation
{
    /// <summary>Raised just before the routine ends, unless it fails.</summary>
    event Action? SuccessCompleted;

    float Progress { get; }

    /// <summary>Nothing happens until the returned routine runs.</summary>
    IEnumerator<Wait> Invoke();
}
