using Tarnhold.Foundation.Configuration;

namespace Tarnhold.Services.Adverts;

/// <summary>The house adverts: two frames, the posters that take turns in them, and the banner.</summary>
public sealed class HouseAdvertsConfig : ObjectConfig<HouseAdvertsConfig>
{
    [Serialized] public HouseAdvert Rewarded { get; private set; } = null!;

    [Serialized] public HouseAdvert Interstitial { get; private set; } = null!;

    [Serialized] public SceneObject[] Posters { get; private set; } = null!;

    [Serialized] public SceneObject Banner { get; private set; } = null!;
}
