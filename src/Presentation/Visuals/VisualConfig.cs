using Tarnhold.Foundation.Configuration;

namespace Tarnhold.Presentation.Visuals;

/// <summary>Lists the game's alternative looks. Saves hold a place in the list, so new ones go at its end.</summary>
public sealed class VisualConfig : ObjectConfig<VisualConfig>
{
    [Serialized] public VisualData[] AllVisualVatiantsInGame { get; private set; } = [];

    /// <summary>The look until the player has chosen one.</summary>
    [Serialized] public VisualData SelectedFromStart { get; private set; } = null!;
}
