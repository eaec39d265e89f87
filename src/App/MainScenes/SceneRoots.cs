using Tarnhold.Foundation.Extensions;

namespace Tarnhold.App.MainScenes;

/// <summary>The component, on a root object of the game scene, that builds the scene's services.</summary>
public interface IGameSceneRoot
{
    void Init();
}

/// <summary>The component, on a root object of the character shop's scene, that sets the shop up.</summary>
public interface ICharacterShopRoot
{
    void Init();
}

/// <summary>A component, in any loaded scene, that knows where the current level is played.</summary>
public interface ICurrentLocation
{
    int EnvironmentBuildIndex { get; }
}

internal static class SceneRoots
{
    public static T RequireRoot<T>(this Scene scene) where T : class => scene.GetRoot<T>()
        ?? throw new InvalidOperationException($"No root object of the scene {scene} carries a {typeof(T).Name}.");
}
