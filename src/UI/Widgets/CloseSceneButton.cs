using Tarnhold.App.Loading;
using Tarnhold.App.MainScenes;
using Tarnhold.App.Startup;
using Tarnhold.Engine.Interface;

namespace Tarnhold.UI.Widgets;

/// <summary>Leaves the scene that it stands in, behind the splash screen, and brings the location back.</summary>
[OnCanvas]
public sealed class CloseSceneButton : Component
{
    public void CloseScene() =>
        ProjectContext.Instance.SplashScreen.Execute(new UnloadingScene(SceneObject.Scene!), new SwitchEnvironment());

    protected override void WhenCreated() => SceneObject.RequireComponent<Button>().OnClick.AddListener(CloseScene);
}
