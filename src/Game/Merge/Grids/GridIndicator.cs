using Tarnhold.Engine.Animation;

namespace Tarnhold.Game.Merge.Grids;

/// <summary>Blinks the grid to tell the player why something was refused.</summary>
public sealed class GridIndicator : Component
{
    [Serialized] private ClipPlayer _blinkAnimation = null!;

    /// <summary>What the grid has to say.</summary>
    public enum Type
    {
        FullGrid = 0,
    }

    public void Show(Type type)
    {
        if (type == Type.FullGrid)
            _blinkAnimation.Play();
    }
}
