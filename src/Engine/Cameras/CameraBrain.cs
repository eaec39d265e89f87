using Tarnhold.Engine.Rendering;
using Tarnhold.Engine.Tweens;

namespace Tarnhold.Engine.Cameras;

/// <summary>
/// Puts the <see cref="Camera"/> beside it where the leading <see cref="VirtualCamera"/> wants it, and blends from one
/// to the next. With none, the camera stays where it is.
/// </summary>
public sealed class CameraBrain : Component
{
    private static readonly RunLocal<FrameRoster<CameraBrain>> Watching =
        new(() => new FrameRoster<CameraBrain>(FramePhase.Cameras, static brain => brain.PlayFrame()));

    [Serialized] private float _blendTime = 1;
    [Serialized] private Ease _blendEase = Ease.InOutSine;

    private Camera? _camera;
    private float _ownFieldOfView;
    private VirtualCamera? _shown;
    private VirtualCamera? _outgoing;
    private CameraState _from;
    private CameraState _state;
    private float _blendLeft;

    /// <summary>The camera that is shown or blended into. It follows a change of priority at once.</summary>
    public VirtualCamera? ActiveCamera
    {
        get
        {
            VirtualCamera? leading = null;
            foreach (var camera in Stage.All<VirtualCamera>())
            {
                if (leading is null || camera.Priority >= leading.Priority)
                    leading = camera;
            }

            return leading;
        }
    }

    public bool IsBlending => _blendLeft > 0;

    protected override void WhenCreated()
    {
        _camera = SceneObject.RequireComponent<Camera>();
        _ownFieldOfView = _camera.FieldOfView;
    }

    protected override void WhenEnabled() => Watching.Value.Add(this);

    private bool PlayFrame()
    {
        var active = ActiveCamera;
        if (active != _shown)
        {
            // A blend that interrupts a blend starts from the picture as it stands, so that nothing jumps.
            (_outgoing, _from) = (IsBlending ? null : _shown, _state);
            _blendLeft = _shown is null || active is null ? 0 : _blendTime;
            _shown = active;
        }

        if (active is null || _camera is null)
            return true;

        _state = active.Shoot(_ownFieldOfView);
        _blendLeft = MathF.Max(0, _blendLeft - Time.Delta);
        if (IsBlending)
        {
            if (_outgoing is { IsActiveAndEnabled: true })
                _from = _outgoing.Shoot(_ownFieldOfView);
            _state = CameraState.Lerp(_from, _state, _blendEase.Evaluate(1 - _blendLeft / _blendTime));
        }

        Transform.SetPositionAndRotation(_state.Position, _state.Rotation);
        _camera.FieldOfView = _state.FieldOfView;
        return true;
    }
}
