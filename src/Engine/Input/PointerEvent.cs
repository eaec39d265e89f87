namespace Tarnhold.Engine.Input;

/// <summary>What a pointer handler is told. Points are screen pixels from the bottom-left corner.</summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="Delta">How far it came with its latest move.</param>
/// <param name="PressPosition">Where it last went down.</param>
/// <param name="Target">The topmost object under it, never the dragged one.</param>
/// <param name="Dragged">The object that is being dragged, if any.</param>
public readonly record struct PointerEvent(
    Vector2 Position, Vector2 Delta, Vector2 PressPosition, SceneObject? Target, SceneObject? Dragged);
