using Tarnhold.Engine.Input;

namespace Tarnhold.Tests.Engine.Input;

/// <summary>Writes down the pointer calls that it gets, in a journal that all probes of a run share.</summary>
public class PointerProbe : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDropHandler
{
    private static readonly RunLocal<List<string>> Calls = new(() => []);

    [Serialized] private bool _swallowsDrops;
    [Serialized] private bool _failsOnPress;

    /// <summary>The calls since the last reading.</summary>
    public static string Take()
    {
        var calls = string.Join(", ", Calls.Value);
        Calls.Value.Clear();
        return calls;
    }

    public static void Note(Component probe, string call) => Calls.Value.Add($"{probe.Name} {call}");

    public void OnPointerDown(PointerEvent pointer) =>
        Note(this, _failsOnPress ? throw new InvalidOperationException("Broken.") : "down");

    public void OnPointerUp(PointerEvent pointer) => Note(this, "up");

    public void OnPointerClick(PointerEvent pointer) => Note(this, "click");

    public void OnDrop(PointerEvent pointer)
    {
        Note(this, $"gets {pointer.Dragged!.Name}");
        pointer.Dragged.SetActive(!_swallowsDrops);
    }
}

/// <summary>A probe that follows the pointer.</summary>
public sealed class DragProbe : PointerProbe, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public void OnBeginDrag(PointerEvent pointer) => Note(this, "begins");

    public void OnDrag(PointerEvent pointer) => Transform.Position = pointer.Position.XY0;

    public void OnEndDrag(PointerEvent pointer) => Note(this, "ends");
}

/// <summary>Writes down when the pointer comes and goes.</summary>
public sealed class HoverProbe : Component, IPointerEnterHandler, IPointerExitHandler
{
    public void OnPointerEnter(PointerEvent pointer) => PointerProbe.Note(this, "entered");

    public void OnPointerExit(PointerEvent pointer) => PointerProbe.Note(this, "left");
}
