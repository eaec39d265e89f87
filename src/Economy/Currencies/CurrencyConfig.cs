using Tarnhold.Foundation.Configuration;

namespace Tarnhold.Economy.Currencies;

/// <summary>The currencies that the game uses.</summary>
public sealed class CurrencyConfig : ObjectConfig<CurrencyConfig>
{
    [Serialized] public List<Currency> UsedInGame { get; private set; } = [];

    /// <summary>The first of them: gold.</summary>
    public Currency Default => UsedInGame[0];
}
