using Tarnhold.Foundation.Configuration;

namespace Tarnhold.App.Startup;

/// <summary>How many frames a second the game asks its host for.</summary>
[Config("Framerate", 0)]
public sealed class FramerateConfig : ObjectConfig<FramerateConfig>
{
    [Serialized] public int TargetFrameRate { get; private set; } = 60;

    protected override void WhenLoaded()
    {
        if (TargetFrameRate < 0)
            throw new InvalidDataException("A frame rate cannot be negative.");
    }
}
