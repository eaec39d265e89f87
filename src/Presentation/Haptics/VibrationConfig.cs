using Tarnhold.Foundation.Configuration;

namespace Tarnhold.Presentation.Haptics;

/// <summary>The designer's choice of vibration service.</summary>
[Config("Vibration")]
public sealed class VibrationConfig : ObjectConfig<VibrationConfig>
{
    public IVibrationService Service = null!;
}
