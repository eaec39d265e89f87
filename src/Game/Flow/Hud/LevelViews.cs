/*
 * Holds two small views that draw when called: one writes the level number it is given, the other
 * takes the location icons from the level manager.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Progress;

namespace Tarnhold.Game.Flow.Hud;

/// <summary>Names the level being played.</summary>
public sealed class LevelWidget : Component
{
    [Serialized] private Label _lvlText = null!;

    public void SetLevel(int level) => _lvlText.Text = $"LEVEL {level}";
}

/// <summary>Shows where the party is and where it is bound.</summary>
public sealed class LocationProgressPresenter : Component
{
    [Serialized] private Image _currentLocation = null!;
    [Serialized] private Image _nextLocation = null!;

    private CharacterLevelManager _levelManager = null!;

    /// <summary>
    /// Needs a filled GameContext, and must precede UpdateView, which would otherwise meet a null
    /// manager.
    /// </summary>
    public void Init() => _levelManager = GameContext.Instance.LevelManager;

    public void UpdateView()
    {
        _currentLocation.Sprite = _levelManager.LocationPreset.Icon;
        _nextLocation.Sprite = _levelManager.NextLocationPreset.Icon;
    }
}
