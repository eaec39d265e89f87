using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Game.Boot;

/// <summary>Makes the button on its object free the geometry that no loaded scene shows.</summary>
public sealed class UnloadResources : Component
{
    protected override void WhenCreated()
    {
        var button = GetComponent<Button>() ?? throw new InvalidOperationException($"{this} needs a button beside it.");
        button.OnClick.AddListener(UnusedGeometry.Release);
    }
}
