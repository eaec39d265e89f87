/*
 * Supplies the content and the boot sequence that the application tests share. The assets are
 * written as text and handed to TestHost under their paths, then the project context is spawned
 * and initialised, which makes the two screens available. Tests rely on the exact names, counts
 * and order given here, so a change to a level or scene shifts their expected values.
 */
using Tarnhold.App.Covers;
using Tarnhold.App.Levels;
using Tarnhold.App.MainScenes;
using Tarnhold.App.Startup;

namespace Tarnhold.Tests.App;

/// <summary>A small application: the two screens, scenes of every role, two tutorial and three main levels.</summary>
internal static class Shell
{
    private const string Context = """
        components:
          ProjectContext: { loadingScreen: "@Loading", splashScreen: "@Splash" }
        children:
          Loading:
            components:
              CanvasGroup:
              Slider:
              Label:
              LoadingScreen: { canvasGroup: "@", slider: "@", sliderText: "@" }
          Splash:
            components: { CanvasGroup: {}, SplashScreen: { canvasGroup: "@", speed: 6 } }
            children: { Notice: { active: false } }
        """;

    /// <summary>
    /// The order of the lists fixes the level indices: T0 and T1 are 0 and 1, M0 to M2 are 2 to 4.
    /// </summary>
    private const string Config = """
        class: LevelsConfig
        gameSceneName: CoreTest
        UIScene: UITest
        environmentSceneName: Environment
        tutorial: [TestLevels/T0, TestLevels/T1]
        main: [TestLevels/M0, TestLevels/M1, TestLevels/M2]
        """;

    /// <summary>
    /// Each asset takes templateName from the top unless it sets its own. M1 names a template that
    /// does not exist, so that a test can make a load fail.
    /// </summary>
    private const string Levels = """
        class: ResourceNameLevelData
        templateName: Yard
        assets:
          T0:
            additionsData:
              - extensionData: { class: Background, template: Hills }
              - extensionData: { class: Fog, isEnable: true, endDistance: 40 }
          T1: {}
          M0: { additionsData: [{ extensionData: { class: FourBattles } }] }
          M1: { templateName: Missing }
          M2: {}
        """;

    public static LoadingScreen Loading => ProjectContext.Instance.LoadingScreen;

    public static SplashScreen Splash => ProjectContext.Instance.SplashScreen;

    /// <summary>
    /// Tests compare this text whole, so the order in which scenes were loaded matters as well as
    /// their names.
    /// </summary>
    public static string LoadedScenes => string.Join(' ', SceneManager.Loaded);

    public static TestHost Boot(bool withNotice = false)
    {
        // The notice is added by replacing the text "speed: 6". If the speed in Context changes,
        // the replacement finds nothing and withNotice has no effect, without an error.
        var host = TestHost.Boot(
            ("Context", withNotice ? Context.Replace("speed: 6", "speed: 6, failureNotice: \"@Notice\"") : Context),
            ("Configs/LevelsConfig", Config),
            ("TestLevels", Levels),
            ("Levels/Yard", "components: { ShellRoot: }"),
            ("Hills", "active: true"),
            ("UITest", "objects: { Hud: {} }"),
            ("CoreTest", "objects: { Root: { components: { ShellRoot: } } }"),
            ("LevelTest", "objects: { Root: { components: { ShellRoot: } } }"),
            ("EnvironmentA", "objects: { Ground: {} }"),
            ("EnvironmentB", "objects: { Ground: {} }"),
            ("Damaged", "objects: { Root: { components: { NoSuchClass: } } }"));
        host.Spawn<ProjectContext>("Context").Init();
        return host;
    }
}

/// <summary>Plays every root that a loader looks for, and counts how often it is initialised.</summary>
internal sealed class ShellRoot : LevelBase, IGameSceneRoot, ICurrentLocation
{
    /// <summary>
    /// Both Init overloads add to this count, so a root started once through each would show 2.
    /// </summary>
    public int Inits { get; private set; }

    /// <summary>
    /// Looked up when the component is created, so the scene must already be part of the host's
    /// content.
    /// </summary>
    public int EnvironmentBuildIndex { get; set; } = SceneManager.BuildIndexOf("EnvironmentA");

    public void Init() => Inits++;

    public override void Init(AdditionData[] datas) => Inits++;
}

internal sealed class FourBattles : IBattleLevels
{
    public int LevelCount => 4;

    public void Apply()
    {
    }

    public void Clear()
    {
    }
}
