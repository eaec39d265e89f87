namespace Tarnhold.Engine.Content;

/// <summary>
/// Data from content that belongs to no scene. Each run loads its own, once, and shares it by reference.
/// </summary>
public abstract class Asset : EngineObject
{
    /// <summary>The last step of <see cref="Path"/>.</summary>
    public sealed override string Name { get; set; } = "";

    /// <summary>Null for an asset that was made in code or written in place in another's field.</summary>
    public string? Path { get; internal set; }

    /// <summary>Makes the asset count as gone; the next load of its path reads it anew.</summary>
    public void Destroy() => IsDestroyed = true;

    public override string ToString() => Path ?? GetType().Name;

    internal void FinishLoading() => WhenLoaded();

    /// <summary>
    /// Runs when content has set every field. An <see cref="InvalidDataException"/> from here is reported with the
    /// asset's file and line.
    /// </summary>
    protected virtual void WhenLoaded()
    {
    }
}
