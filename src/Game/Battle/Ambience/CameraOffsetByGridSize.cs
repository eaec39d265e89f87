using Tarnhold.Engine.Cameras;
using Tarnhold.Engine.Tweens;
using Tarnhold.Game.Flow.Hud;
using Tarnhold.Game.Merge.Rows;

namespace Tarnhold.Game.Battle.Ambience;

/// <summary>Lowers the camera as the grid gains rows, which lifts the party clear of it on the screen.</summary>
public sealed class CameraOffsetByGridSize : Component
{
    [Serialized] private CameraOffset _cameraOffset = null!;

    /// <summary>The height of the offset when every row is open.</summary>
    [Serialized] private float _minOffset;
    [Serialized] private float _duration = 1;

    private GridUnlockHandler? _gridUnlock;

    public void Init()
    {
        _gridUnlock?.RowUnlocked -= UpdateOffset;
        _gridUnlock = Gui.Instance.GridUnlockHandler;
        _gridUnlock.RowUnlocked += UpdateOffset;
        UpdateOffset();
    }

    public void UpdateOffset()
    {
        if (_gridUnlock is not { } grid)
            return;

        var share = grid.MaxRows > 1 ? Scalar.Clamp01(grid.TotalUnlockedRows / (grid.MaxRows - 1f)) : 0;
        var end = new Vector3(0, _minOffset * share, 0);
        this.KillTweens();
        Tween.To(this, () => _cameraOffset.Offset, offset => _cameraOffset.Offset = offset, end, _duration);
    }

    protected override void WhenDestroyed() => _gridUnlock?.RowUnlocked -= UpdateOffset;
}
