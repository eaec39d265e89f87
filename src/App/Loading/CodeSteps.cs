namespace Tarnhold.App.Loading;

/// <summary>A step that calls something, and takes no frame.</summary>
public sealed class ActionOperation(Action action) : LoadingStep
{
    protected override IEnumerator<Wait> Work()
    {
        action();
        yield break;
    }
}

/// <summary>A step that asks for its routine only when its turn has come, and runs that.</summary>
public sealed class FuncOperation(Func<IEnumerator<Wait>> func) : LoadingStep
{
    protected override IEnumerator<Wait> Work() => func();
}

/// <summary>A step that runs a given routine.</summary>
public sealed class LevelLoadAsyncOperation : LoadingStep
{
    private readonly IEnumerator<Wait> _loader;

    public LevelLoadAsyncOperation(IEnumerator<Wait> loader, Action? completed = null)
    {
        _loader = loader;
        SuccessCompleted += completed;
    }

    protected override IEnumerator<Wait> Work() => _loader;
}
