/*
 * Builds one mark for each level of a location and fills the strip according to the levels passed.
 * Init must come first, since it supplies the level manager and the number of marks.
 */
using Tarnhold.App.Levels;
using Tarnhold.Engine.Interface;
using Tarnhold.Foundation.Extensions;
using Tarnhold.Game.Flow.Progress;

namespace Tarnhold.Game.Flow.Hud;

/// <summary>The strip of marks that shows how far through its location the party has come.</summary>
public sealed class LevelProgress : Component
{
    private readonly List<StageView> _stageViews = [];

    [Serialized] private Transform _stagesContainer = null!;
    [Serialized] private StageView _stageTemplate = null!;
    [Serialized] private Image _fill = null!;

    private CharacterLevelManager _levelManager = null!;
    private int _totalLevels;

    public void Init(CharacterLevelManager levelManager)
    {
        _levelManager = levelManager;
        _totalLevels = LevelsConfig.Instance.LevelCountOnLocation;
        InitLocation();
    }

    public void InitLocation()
    {
        _stagesContainer.DestroyChildren();
        // The list must be emptied along with the container, or UpdateProgress would go on
        // addressing destroyed marks.
        _stageViews.Clear();
        for (var i = 0; i < _totalLevels; i++)
            _stageViews.Add(_stageTemplate.Instantiate(_stagesContainer));
    }

    public void UpdateProgress()
    {
        // With 5 levels to a location and 7 completed, 7 % 5 = 2, so marks 0 and 1 are complete.
        var passed = _levelManager.CompletedLevels % _levelManager.LevelsInLocation;
        for (var i = 0; i < _stageViews.Count; i++)
            _stageViews[i].SetStageState(i < passed);
        // The bar spans the gaps between marks: 2 passed of 5 gives 2 / 4 = 0.5. The lower bound
        // of 1 avoids dividing by zero for a single level.
        _fill.FillAmount = (float)passed / Math.Max(1, _totalLevels - 1);
    }
}
