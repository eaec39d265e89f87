using Silk.NET.OpenGL;

namespace Tarnhold.Desktop.Graphics.World;

/// <summary>
/// Decides when the world is drawn at twice its size and shrunk, which smooths its edges. A graphics card hardly
/// notices; a software rasteriser can afford it only in a small window, and not in a large fight.
/// </summary>
internal sealed class Smoothing(GL gl)
{
    private const int MostPixelsOnCard = 2_500_000;
    private const int MostPixelsInSoftware = 1_000_000;

    // Far apart, so that a fight does not flicker between the two looks.
    private const int CrowdedAbove = 30_000;
    private const int CalmBelow = 22_000;

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "software"];

    private readonly bool _isSoftware = Array.Exists(
        SoftwareNames, name => gl.GetStringS(StringName.Renderer).Contains(name, StringComparison.OrdinalIgnoreCase));

    private bool _isCrowded;

    public bool IsAffordable(int pixels, int triangles)
    {
        _isCrowded = triangles > (_isCrowded ? CalmBelow : CrowdedAbove);
        return _isSoftware ? pixels <= MostPixelsInSoftware && !_isCrowded : pixels <= MostPixelsOnCard;
    }
}
