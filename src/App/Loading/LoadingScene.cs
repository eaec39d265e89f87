using Tarnhold.Foundation.Extensions;

namespace Tarnhold.App.Loading;

/// <summary>A step that adds a scene to the loaded ones, unless it is among them, and may make it active.</summary>
public sealed class LoadingScene : LoadingStep
{
    private const int ByName = -1;

    private readonly string _sceneName = "";
    private readonly int _buildIndex = ByName;
    private readonly bool _setSceneActive;
    private Scene? _loadedScene;

    public LoadingScene(string sceneName, bool setSceneActive = false) =>
        (_sceneName, _setSceneActive) = (sceneName, setSceneActive);

    public LoadingScene(int buildIndex, bool setSceneActive = false) =>
        (_buildIndex, _setSceneActive) = (buildIndex, setSceneActive);

    /// <summary>Only for a step that has completed.</summary>
    public Scene LoadedScene => _loadedScene ?? throw new InvalidOperationException("The scene is not loaded yet.");

    /// <summary>Hands on the first loaded scene whose name begins so, or else the one that a new step loads.</summary>
    public static IEnumerator<Wait> UnlessBeginningWith(string prefix, Func<LoadingScene> load, Action<Scene> use)
    {
        if (!SceneExtensions.HasSceneBeginningWith(prefix, out var scene))
        {
            var loading = load();
            yield return Wait.For(loading.Invoke());
            scene = loading.LoadedScene;
        }

        use(scene);
    }

    protected override IEnumerator<Wait> Work()
    {
        var index = _buildIndex == ByName ? SceneManager.BuildIndexOf(_sceneName) : _buildIndex;
        var wanted = _buildIndex == ByName ? $"'{_sceneName}'" : $"number {_buildIndex}";
        if (index < 0 || index >= ProjectSettings.Current.Scenes.Length)
            throw new InvalidOperationException($"The project lists no scene {wanted}.");

        _loadedScene = SceneManager.FindLoaded(index);
        if (_loadedScene is null)
        {
            var request = SceneManager.LoadAsync(index);
            yield return Wait.For(request);
            _loadedScene = request.Result ?? throw new InvalidOperationException($"Scene {wanted} failed to load.");
        }

        if (_setSceneActive)
            SceneManager.SetActive(_loadedScene);
    }
}
