using Tarnhold.Foundation.Pools;

namespace Tarnhold.UI.Flights;

/// <summary>A scene's supply of flying icons.</summary>
public sealed class UITweenPool : PoolInGame<TweenContainer>;
