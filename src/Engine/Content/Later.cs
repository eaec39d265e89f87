namespace Tarnhold.Engine.Content;

/// <summary>
/// A path to an asset or template that is loaded when it is first asked for, rather than with whatever names it: for
/// heavy content that a run needs late, or only in some places. Reading checks that the path is there.
/// </summary>
public sealed class Later<T> : IContentValue<Later<T>> where T : class
{
    private Later(string path) => Path = path;

    public string Path { get; }

    /// <summary>Loads it at the first asking in a run, as <see cref="Assets.Load{T}(string)"/> does.</summary>
    public T Value => Assets.Load<T>(Path);

    static Later<T> IContentValue<Later<T>>.Read(ContentNode node) => node.Text.StartsWith('@')
        ? throw node.Error("Only content can be loaded later, not an object of the scene.")
        : new(Assets.Library.Require(node).Path);
}
