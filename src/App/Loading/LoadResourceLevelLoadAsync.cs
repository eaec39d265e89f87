namespace Tarnhold.App.Loading;

/// <summary>A step that loads an asset or a template by its path in content.</summary>
public sealed class LoadResourceLevelLoadAsync<T>(string resourcePath) : LoadingStep where T : EngineObject
{
    /// <summary>Null, even after completion, when the path holds nothing of that class.</summary>
    public T? Asset { get; private set; }

    protected override IEnumerator<Wait> Work()
    {
        var request = Assets.FindAsync<T>(resourcePath);
        yield return Wait.For(request);
        Asset = request.Result;
    }
}
