namespace Tarnhold.Engine.Input;

// A call goes to the nearest object, from the one under the pointer upward, that has an enabled handler for it, and
// there to every such handler.

/// <summary>Hears the pointer go down on its object.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press that began on its object, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears the pointer come over its object or anything under that in the hierarchy.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Hears the pointer leave its object and everything under that in the hierarchy.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears of a press that began and ended on its object and did not become a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears the start of a drag of its object, which needs an <see cref="IDragHandler"/> to be dragged.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Makes its object draggable, and hears every move of the drag.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Hears the end of its object's drag: after the drop, and even if that has deactivated the object.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears that <see cref="PointerEvent.Dragged"/> was let go over its object.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}
