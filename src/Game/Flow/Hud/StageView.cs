/*
 * Colours a mark for its state and invokes that state's callbacks.
 */
using Tarnhold.Engine.Interface;

namespace Tarnhold.Game.Flow.Hud;

/// <summary>One level's mark on the <see cref="LevelProgress"/> strip.</summary>
public sealed class StageView : Component
{
    [Serialized] private Image _image = null!;
    [Serialized] private Color _completeColor;
    [Serialized] private CallbackList _onCompleteEvent = new();
    [Serialized] private Color _unCompleteColor;
    [Serialized] private CallbackList _unCompleteEvent = new();

    /// <summary>
    /// The callbacks run on each call, even when the state is unchanged, so whatever is attached
    /// must bear repetition.
    /// </summary>
    public void SetStageState(bool isComplete)
    {
        _image.Color = isComplete ? _completeColor : _unCompleteColor;
        (isComplete ? _onCompleteEvent : _unCompleteEvent).Invoke();
    }
}
