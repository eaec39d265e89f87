using Tarnhold.App.Loading;
using Tarnhold.App.MainScenes;

namespace Tarnhold.App.Samples;

/// <summary>Shows how to compose the steps of a run: load something, then call something.</summary>
public sealed class LoadingExample
{
    public ILevelLoadAsyncOperation[] ExecuteExample() => [new LoadingGameScene(), new ActionOperation(SomeMethod)];

    public void SomeMethod()
    {
    }
}
