using Tarnhold.Engine.Rendering;

namespace Tarnhold.Presentation.Visuals;

/// <summary>The sky that a level asks for.</summary>
public sealed class SkyParameters
{
    public bool Enabled = true;
    public SkyMaterial? Material;
    public List<SkyColorParameters> Colors = [];
}

/// <summary>One colour of a sky, as it changes over a distance travelled.</summary>
public sealed class SkyColorParameters
{
    public string Name = "";
    public Color StartColor;
    public Color EndColor;
    public float Distance;
}

/// <summary>The fog that a level asks for.</summary>
public sealed class FogParameters
{
    public bool Enabled;
    public Color Color;
    public float StartDistance;
    public float EndDistance;
}
