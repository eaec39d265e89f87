namespace Tarnhold.Foundation.Extensions;

/// <summary>The layer test of hits and damage.</summary>
public static class LayerUtils
{
    public static bool CheckForComparerLayer(LayerMask mask, SceneObject obj) => obj.IsInLayerMask(mask);
}

/// <summary>Layer masks by number; <see cref="LayerMask.Of"/> makes them by name.</summary>
public static class LayerMaskHelper
{
    public static LayerMask MakeMask(params int[] layers) => new(layers.Aggregate(0, (mask, n) => mask | 1 << n));

    public static LayerMask OnlyIncluding(params int[] layers) => MakeMask(layers);

    public static LayerMask EverythingBut(params int[] layers) => new(~MakeMask(layers).Value);

    public static LayerMask Everything() => LayerMask.All;

    public static LayerMask Default() => new(1);

    public static LayerMask Nothing() => default;

    public static bool ContainsLayer(this LayerMask mask, int layer) => mask.Contains(layer);
}
