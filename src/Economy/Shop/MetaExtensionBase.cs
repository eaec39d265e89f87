using Tarnhold.Engine.Rendering;

namespace Tarnhold.Economy.Shop;

/// <summary>Further data that a designer attaches to an entry of the shop.</summary>
public abstract class MetaExtensionBase : Asset;

/// <summary>The pictures of an entry.</summary>
public sealed class SimpleMetaDisplay : MetaExtensionBase
{
    [Serialized] public Sprite? Icon { get; private set; }

    [Serialized] public Sprite? Background { get; private set; }
}
