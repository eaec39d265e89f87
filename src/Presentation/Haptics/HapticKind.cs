namespace Tarnhold.Presentation.Haptics;

/// <summary>What a pulse is meant to tell the player's hands.</summary>
public enum HapticKind
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    None,
}
