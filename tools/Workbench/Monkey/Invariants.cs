using Tarnhold.App.Startup;
using Tarnhold.Game.Battle.Waves;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Harness;
using Tarnhold.Services.Adverts;
using Tarnhold.Services.Store;

namespace Tarnhold.Workbench.Monkey;

/// <summary>What must hold between any two moves of the player, however wild.</summary>
internal sealed class Invariants(TestGame game)
{
    /// <summary>How long time may stand still with nothing on the screen that stopped it.</summary>
    private static readonly TimeSpan LongestFreeze = TimeSpan.FromSeconds(5);

    private DateTimeOffset? _frozenSince;

    private const int CountChanges = 30;

    private readonly Queue<string> _counts = new();
    private string _lastCount = "";

    /// <summary>The last changes of the stage and of the zombie counts, frame by frame.</summary>
    public string CountHistory => string.Join(" | ", _counts);

    /// <summary>Follows the counts in every frame of the run that is current now.</summary>
    public void Watch() => Frame.Join(FramePhase.End, () =>
    {
        if (!GameContext.InstanceExists || SceneManager.Find<FightManager>() is not { } fight)
            return;
        var count = $"{game.Stage}: {fight.LiveEnemies} counted, {OnField(fight)} on the field";
        if (count == _lastCount)
            return;
        _lastCount = count;
        if (_counts.Count == CountChanges)
            _counts.Dequeue();
        _counts.Enqueue($"{game.Host.Clock.GetUtcNow():HH:mm:ss.ff} {count}");
    });

    /// <summary>What is broken, or null.</summary>
    public string? Check()
    {
        if (!GameContext.InstanceExists || ProjectContext.Instance.SplashScreen.IsRunning
            || ProjectContext.Instance.LoadingScreen.IsRunning)
        {
            _frozenSince = null;
            return null;
        }

        return GridDisagreement() ?? CountDisagreement() ?? Freeze();
    }

    /// <summary>Forgets a freeze that began in a run that has since ended.</summary>
    public void Reset() => _frozenSince = null;

    private string? GridDisagreement()
    {
        var grid = game.Grid;
        foreach (var item in grid.Items)
        {
            if (!item.Exists())
                return $"the grid lists a destroyed {item.Type}";
            if (item.OccupiedTile is { } tile && tile.Content != item)
            {
                return $"the {item.Type} {item.Level} stands on {tile.X}, {tile.Y}, "
                    + $"which holds {Describe(tile.Content)}";
            }
        }

        for (var y = 0; y < grid.Height; y++)
        {
            for (var x = 0; x < grid.Width; x++)
            {
                if (grid.GetTile(x, y).Content is not { } item)
                    continue;
                if (!item.Exists() || !grid.Items.Contains(item))
                    return $"the tile {x}, {y} holds {Describe(item)}, which the grid does not list";
                if (item.OccupiedTile?.XY != new Vector2Int(x, y))
                    return $"the tile {x}, {y} holds {Describe(item)}, which stands elsewhere";
            }
        }

        return null;
    }

    private string? CountDisagreement()
    {
        if (SceneManager.Find<FightManager>() is not { } fight)
            return null;
        var onField = OnField(fight);

        // In a fight the count includes those still to come; at rest it is exactly who stands on the road.
        var holds = game.Stage == GameHandler.Stage.Rest ? fight.LiveEnemies == onField : fight.LiveEnemies >= onField;
        return holds || fight.LiveEnemies < 0 ? null
            : $"{fight.LiveEnemies} zombies are counted alive in the {game.Stage} stage, "
                + $"and {onField} stand on the field"
                + $" (listed {fight.SpawnedEnemies.Count}, dead {fight.SpawnedEnemies.Count(unit => unit.IsDead)},"
                + $" released {fight.SpawnedEnemies.Count(unit => unit.Released)})";
    }

    private static int OnField(FightManager fight) => fight.SpawnedEnemies.Count(unit => unit.Exists() && !unit.IsDead);

    private string? Freeze()
    {
        var now = game.Host.Clock.GetUtcNow();
        var explained = Time.Scale > 0 || game.TopPopup is not null || Application.IsPaused
            || HouseAdvertNetwork.Current.Showing is not null || LocalStore.Current.Sheet is not null;
        if (explained)
        {
            _frozenSince = null;
            return null;
        }

        _frozenSince ??= now;
        return now - _frozenSince > LongestFreeze
            ? $"time has stood still for {(now - _frozenSince.Value).TotalSeconds:0} s with nothing open" : null;
    }

    private static string Describe(Game.Merge.Views.ItemFacade? item) =>
        item is null ? "nothing" : $"the {item.Type} {item.Level}";
}
