/*
 * Initialises the boot scene's components in a fixed order, then gives the loading screen two
 * operations to carry out.
 */
using Tarnhold.App.Loading;
using Tarnhold.App.MainScenes;
using Tarnhold.App.Startup;
using Tarnhold.Economy.Purchases;
using Tarnhold.Economy.Reporting;
using Tarnhold.Events.Hub;
using Tarnhold.Game.Meta.Analytics;

namespace Tarnhold.Game.Boot;

/// <summary>Starts the game from the boot scene: the main scenes first, then the store.</summary>
public sealed class ProjectEnterPoint : Component
{
    [Serialized] private ProjectContext _projectContext = null!;
    [Serialized] private TestingGroup _testingGroup = null!;
    [Serialized] private LastSessionHandler _lastSessionHandler = null!;

    protected override void WhenStarted()
    {
        EventManager.Invoke(AnalyticEvent.Progression, ProgressionEvents.EnterInGame);
        // The group is settled before the context and the main scenes, so that they find a valid
        // GroupIndex.
        _testingGroup.Init();
        _projectContext.Init();
        _lastSessionHandler.Init();
        // The delegate puts off the lookup of IAPManager.Instance until the operation runs.
        ProjectContext.Instance.LoadingScreen.Execute(
            new LoadingMainScenes(unloadBefore: false), new FuncOperation(() => IAPManager.Instance.Init()));
    }
}
