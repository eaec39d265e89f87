using Tarnhold.Game.Boot;
using Tarnhold.UI.Graph;

namespace Tarnhold.Game.Flow.Progress;

/// <summary>Holds for the last level of a location: for the one on the road, which may be won already.</summary>
public sealed class NeedShowWinPopup : ICondition
{
    public bool Check()
    {
        var levels = GameContext.Instance.LevelManager;
        return levels.LevelsInLocation != 0 && levels.PlayedLevelValue % levels.LevelsInLocation == 0;
    }
}
