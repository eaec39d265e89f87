namespace Tarnhold.App.Loading;

/// <summary>Runs steps strictly one after another, with no frame between them.</summary>
public sealed class OperationExecutor
{
    public IEnumerator<Wait> Execute(params ILevelLoadAsyncOperation[] steps)
    {
        foreach (var step in steps)
            yield return Wait.For(step.Invoke());
    }
}
