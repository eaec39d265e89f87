using Tarnhold.Engine.Rendering;

namespace Tarnhold.App.Runner;

/// <summary>The visible side of the <see cref="GameElement"/> on its object.</summary>
public sealed class GameElementView : Component
{
    [Serialized] public MeshRendererBase? Background { get; private set; }

    /// <summary>Null until <see cref="OnAwake"/>.</summary>
    public GameElement? Element { get; private set; }

    public void OnAwake() => Element = SceneObject.RequireComponent<GameElement>();
}
