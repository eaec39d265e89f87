namespace Tarnhold.Engine.Rendering;

/// <summary>
/// Shows a sprite in the world, unlit and centred on its object, in the plane of that object's x and y.
/// </summary>
public sealed class SpriteRenderer : Staged<SpriteRenderer>
{
    [Serialized] public Sprite? Sprite { get; set; }

    [Serialized] public Color Color { get; set; } = Color.White;

    /// <summary>Before the object's scale; the width follows from the sprite.</summary>
    [Serialized] public float Height { get; set; } = 1;

    /// <summary>Turns the picture to the camera, however the object is turned.</summary>
    [Serialized] public bool FacesCamera { get; set; }
}
