namespace Tarnhold.App.Loading;

/// <summary>The base of loading steps: does the work, then announces it. A step fails by throwing.</summary>
public abstract class LoadingStep : ILevelLoadAsyncOperation
{
    public event Action? SuccessCompleted;

    public float Progress { get; protected set; }

    public IEnumerator<Wait> Invoke()
    {
        yield return Wait.For(Work());
        SuccessCompleted?.Invoke();
    }

    protected abstract IEnumerator<Wait> Work();
}
