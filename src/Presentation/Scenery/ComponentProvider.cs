namespace Tarnhold.Presentation.Scenery;

/// <summary>Holds a list of components for others to work through.</summary>
public abstract class ComponentProvider<T> : Component where T : class
{
    public abstract T[] Components { get; set; }

    /// <summary>Takes all that are on or under this object.</summary>
    public void Reset() => Components = [.. SceneObject.GetComponentsInChildren<T>()];
}

/// <summary>The scenery of a level that may fade.</summary>
public sealed class LevelFadeableProvider : ComponentProvider<FadeableRenderer>
{
    [Serialized] public override FadeableRenderer[] Components { get; set; } = [];
}
