using Tarnhold.Game.Boot;
using Tarnhold.UI.Graph;

namespace Tarnhold.Game.Flow.Progress;

/// <summary>Holds for the last level of a location.</summary>
public sealed class NeedShowWinPopup : ICondition
{
    public bool Check()
    {
        var levels = GameContext.Instance.LevelManager;
        return levels.LevelsInLocation != 0 && levels.ActualLevelValue % levels.LevelsInLocation == 0;
    }
}
