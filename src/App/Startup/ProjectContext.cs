using Tarnhold.App.Covers;

namespace Tarnhold.App.Startup;

/// <summary>Lets every scene reach the two loading screens of the boot scene, which is never unloaded.</summary>
public sealed class ProjectContext : Component
{
    private static readonly RunLocal<ProjectContext?> Current = new();

    public static ProjectContext Instance =>
        Current.Value ?? throw new InvalidOperationException("The project context has not been initialised.");

    [Serialized] public LoadingScreen LoadingScreen { get; private set; } = null!;

    [Serialized] public SplashScreen SplashScreen { get; private set; } = null!;

    public void Init()
    {
        Current.Value = this;
        LoadingScreen.Init();
        SplashScreen.Init();
    }
}
