namespace Tarnhold.Engine.Rendering;

/// <summary>A scene's ambient light, fog and sky. That of the active scene applies; failing that, the latest.</summary>
public sealed class Atmosphere : Staged<Atmosphere>
{
    /// <summary>The one that applies, if there is any.</summary>
    public static Atmosphere? Shown => FindInActiveScene() ?? (Stage.All<Atmosphere>() is [.., var last] ? last : null);

    /// <summary>
    /// The active scene's own, for changing; a scene that has none is given one that looks as before.
    /// </summary>
    public static Atmosphere OfActiveScene => FindInActiveScene() ?? Shown?.CopyIntoActiveScene()
        ?? new SceneObject(nameof(Atmosphere)).AddComponent<Atmosphere>();

    [Serialized] public AmbientLight Ambient { get; set; } = AmbientLight.Day;

    [Serialized] public LinearFog Fog { get; set; }

    /// <summary>Without one, a camera shows its background colour.</summary>
    [Serialized] public SkyMaterial? Sky { get; set; }

    private static Atmosphere? FindInActiveScene()
    {
        var all = Stage.All<Atmosphere>();
        for (var i = all.Length - 1; i >= 0; i--)
        {
            if (all[i].SceneObject.Scene == SceneManager.Active)
                return all[i];
        }

        return null;
    }

    private Atmosphere CopyIntoActiveScene() => new SceneObject(nameof(Atmosphere))
        .AddComponent<Atmosphere>(copy => (copy.Ambient, copy.Fog, copy.Sky) = (Ambient, Fog, Sky));
}

/// <summary>Light from all round, and the colour of what lies in shadow.</summary>
/// <param name="Sky">Falls on what faces up.</param>
/// <param name="Ground">Falls on what faces down.</param>
/// <param name="Shadow">The colour and opacity of blob shadows.</param>
public readonly record struct AmbientLight(
    [property: Serialized] Color Sky, [property: Serialized] Color Ground, [property: Serialized] Color Shadow)
{
    public static AmbientLight Day =>
        new(new Color(0.7f, 0.73f, 0.85f), new Color(0.62f, 0.56f, 0.68f), new Color(0.12f, 0.1f, 0.28f, 0.38f));
}

/// <summary>Fog that thickens evenly between two distances from the camera.</summary>
public readonly record struct LinearFog(
    [property: Serialized] bool Enabled,
    [property: Serialized] Color Color,
    [property: Serialized] float Start,
    [property: Serialized] float End);

/// <summary>What is seen where nothing stands.</summary>
public sealed class SkyMaterial : Asset
{
    /// <summary>From the horizon upward. The first colour also fills all below, and suits the fog best.</summary>
    [Serialized] public Gradient Colors { get; set; } = Gradient.Constant(Color.White);

    /// <summary>The degrees above the horizon at which the last colour is reached.</summary>
    [Serialized] public float Height { get; set; } = 30;
}

/// <summary>Gives the camera on its object a sky of its own, in place of the <see cref="Atmosphere"/>'s.</summary>
public sealed class CameraSky : Component
{
    [Serialized] public SkyMaterial? Material { get; set; }
}
