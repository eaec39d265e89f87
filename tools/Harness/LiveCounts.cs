using Tarnhold.Engine.Physics;
using Tarnhold.Events.Hub;
using Tarnhold.Game.Boot;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Harness;

/// <summary>What a run holds that a leak would make grow: objects, listeners, saveables and physics bodies.</summary>
public static class LiveCounts
{
    public static Dictionary<string, int> Take() => new()
    {
        ["objects"] = SceneManager.Loaded.Append(SceneManager.Persistent)
            .SelectMany(scene => scene.Roots)
            .Sum(root => root.GetComponentsInChildren<Transform>(includeInactive: true).Count()),
        ["listeners"] = EventManager.ListenerCount,
        ["saveables"] = SaveManager.SaveableCount,
        ["bodies"] = PhysicsWorld.Current.AwakeBodyCount,
        ["colliders"] = PhysicsWorld.Current.AwakeColliderCount,
        ["solver bodies"] = PhysicsWorld.Current.SolverBodyCount,
    };

    /// <summary>Starts the level again, as the button of a lost level does.</summary>
    public static void RestartLevel(this TestGame game)
    {
        EventManager.Invoke(GameStatesEM.Restart);
        game.SitThroughAnAdvert();
        game.WaitForTheSplash();
    }

    /// <summary>Skips to the first level of that location, and moves on to it as after a won level.</summary>
    public static void MoveToLocation(this TestGame game, int location)
    {
        var levels = GameContext.Instance.LevelManager;
        levels.CompletedLevels = location * levels.LevelsInLocation;
        EventManager.Invoke(GameStatesEM.NextLevel);
        game.SitThroughAnAdvert();
        game.WaitForTheSplash();
    }

    /// <summary>
    /// Visits every location once, so that pools and caches fill; then takes the counts, changes location and restarts
    /// that many times, comes home and takes them again.
    /// </summary>
    public static (Dictionary<string, int> Before, Dictionary<string, int> After) Rounds(
        this TestGame game, int rounds, Func<Dictionary<string, int>> take)
    {
        var levels = GameContext.Instance.LevelManager;
        var home = levels.LocationIndex;
        for (var location = 1; location <= levels.TotalLocations; location++)
            game.MoveToLocation((home + location) % levels.TotalLocations);
        game.RestartLevel();
        var before = take();

        for (var round = 0; round < rounds; round++)
        {
            game.MoveToLocation((GameContext.Instance.LevelManager.LocationIndex + 1) % levels.TotalLocations);
            game.RestartLevel();
        }

        game.MoveToLocation(home);
        game.RestartLevel();
        return (before, take());
    }
}
