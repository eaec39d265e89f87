namespace Tarnhold.Engine.Rendering;

/// <summary>The reach of a <see cref="Light"/>.</summary>
public enum LightType
{
    Directional,
    Spot,
}

/// <summary>
/// Shines along its object's forward axis. The brightest enabled light of each type is the one that counts.
/// </summary>
public sealed class Light : Staged<Light>
{
    /// <summary>The colour of the light that shines where a scene has no directional one.</summary>
    public static Color Sunlight => new(1, 0.92f, 0.74f);

    [Serialized] public LightType Type { get; set; }

    [Serialized] public Color Color { get; set; } = Sunlight;

    /// <summary>
    /// A directional light of 1 over the usual ambient light shows colours about as they are written.
    /// </summary>
    [Serialized] public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a spot light has died away.</summary>
    [Serialized] public float Range { get; set; } = 30;

    /// <summary>The full width of a spot light's cone, in degrees.</summary>
    [Serialized] public float SpotAngle { get; set; } = 50;

    public static Light? Brightest(LightType type)
    {
        Light? brightest = null;
        foreach (var light in Stage.All<Light>())
        {
            if (light.Type == type && light.Intensity > (brightest?.Intensity ?? float.MinValue))
                brightest = light;
        }

        return brightest;
    }
}
