using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Flow.Popups;

/// <summary>Tells the player, once, that loot boxes merge too.</summary>
public sealed class ChestMergeTutor : Popup;
