namespace Tarnhold.Engine.Physics;

/// <summary>Gravity, the solver's effort, and which layers meet: the asset <c>Physics</c>.</summary>
public sealed class PhysicsSettings : Asset
{
    private static readonly RunLocal<PhysicsSettings> Loaded = new(() => Assets.Load<PhysicsSettings>("Physics"));

    private readonly int[] _met = new int[32];

    /// <summary>Two layers meet when either names the other here, or when neither has an entry.</summary>
    [Serialized] private Dictionary<string, LayerMask> _meets = [];

    public static PhysicsSettings Current => Loaded.Value;

    [Serialized] public Vector3 Gravity { get; private set; } = new(0, -9.81f, 0);

    [Serialized] internal int Substeps { get; private set; } = 1;

    /// <summary>How often the solver goes over the contacts and joints in each substep.</summary>
    [Serialized] internal int Iterations { get; private set; } = 6;

    /// <summary>The layers whose colliders collide with, and set off the triggers of, those on the given one.</summary>
    public LayerMask LayersMetBy(int layer) => new(_met[layer]);

    protected override void WhenLoaded()
    {
        var named = new LayerMask?[_met.Length];
        foreach (var (name, mask) in _meets)
        {
            var layer = Array.IndexOf(ProjectSettings.Current.Layers, name);
            named[layer >= 0 ? layer : throw new InvalidDataException($"There is no layer named '{name}'.")] = mask;
        }

        for (var a = 0; a < named.Length; a++)
        {
            for (var b = 0; b < named.Length; b++)
            {
                if ((named[a] ?? named[b]) is null || named[a]?.Contains(b) == true || named[b]?.Contains(a) == true)
                    _met[a] |= 1 << b;
            }
        }
    }
}

/// <summary>How a surface grips and bounces. A body with several colliders takes that of the first.</summary>
public sealed class SurfaceMaterial : Asset
{
    internal const float UsualFriction = 0.6f;

    /// <summary>Of two surfaces, the greater value counts.</summary>
    [Serialized] public float Friction { get; init; } = UsualFriction;

    /// <summary>From 0 to 1. Of two surfaces, the greater value counts.</summary>
    [Serialized] public float Bounciness { get; init; }
}
