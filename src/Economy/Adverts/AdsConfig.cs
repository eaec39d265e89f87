using Tarnhold.Foundation.Configuration;

namespace Tarnhold.Economy.Adverts;

/// <summary>When the player is interrupted. Times are seconds, and levels count from 1.</summary>
public sealed class AdsConfig : ObjectConfig<AdsConfig>
{
    /// <summary>Real time after a rewarded advert in which no interstitial is shown.</summary>
    [Serialized] public float InterstitialCooldown { get; private set; }

    /// <summary>An interstitial follows every so many levels: 0 is never, and -1 is every level.</summary>
    [Serialized] public int EveryLevelShowInterstitial { get; private set; } = 1;

    /// <summary>The first level with interstitials in the middle of play.</summary>
    [Serialized] public int StartLevelForShowIntersConstruct { get; private set; } = 2;

    /// <summary>The gap before each of those; the last repeats.</summary>
    [Serialized] public float[] TimeSleepShowInterstOnConstruct { get; private set; } = [45, 75];

    /// <summary>The countdown that ends each gap.</summary>
    [Serialized] public float TimeBefShowInterstOnConstruct { get; private set; } = 5;

    [Serialized] public int LevelForShowIARFirst { get; private set; }

    [Serialized] public int LevelForShowIARSecond { get; private set; }
}
