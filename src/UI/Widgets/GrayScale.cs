using Tarnhold.Engine.Interface;

namespace Tarnhold.UI.Widgets;

/// <summary>Greys something out (<see cref="Enable"/>) and brings its colour back (<see cref="Disable"/>).</summary>
public abstract class GrayScaleBase : Component
{
    public abstract void Enable();

    public abstract void Disable();
}

/// <summary>Greys out by whatever content wires to it.</summary>
public sealed class EventGrayScale : GrayScaleBase
{
    [Serialized] private Events _events = new();

    public override void Enable() => _events.OnActive.Invoke();

    public override void Disable() => _events.OnDisable.Invoke();

    /// <summary>What content can wire to the two states.</summary>
    public sealed class Events
    {
        public CallbackList OnActive = new();
        public CallbackList OnDisable = new();
    }
}

/// <summary>Greys out the text on its own object.</summary>
public sealed class TextGrayScale : GrayScaleBase
{
    [Serialized] private Color _disableColor;

    private Color? _activeColor;

    private Label TextField => field ??= SceneObject.RequireComponent<Label>();

    public override void Enable()
    {
        _activeColor ??= TextField.Color;
        TextField.Color = _disableColor;
    }

    public override void Disable() => TextField.Color = _activeColor ??= TextField.Color;
}
