/*
 * Hands the configured frame rate to the application from a load hook, through a setter open to
 * other callers.
 */
namespace Tarnhold.App.Startup;

/// <summary>Applies the application's settings at boot.</summary>
public static class AppSetup
{
    [LoadHook(LoadPhase.AfterFirstScene)]
    public static void Init() => SetTargetFrameRate(FramerateConfig.Instance.TargetFrameRate);

    public static void SetTargetFrameRate(int frameRate) => Application.TargetFrameRate = frameRate;
}
