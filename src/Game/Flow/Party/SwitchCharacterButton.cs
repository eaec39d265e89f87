namespace Tarnhold.Game.Flow.Party;

/// <summary>Marks the button that switches the active character.</summary>
public sealed class SwitchCharacterButton : Component;
