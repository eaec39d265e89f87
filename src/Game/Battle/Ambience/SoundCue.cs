using Tarnhold.Presentation.Sound;

namespace Tarnhold.Game.Battle.Ambience;

/// <summary>
/// Plays a sound each time its object shows: the stars of a stun, a zombie that steps onto the road. One that
/// <see cref="_waitsItsTurn"/> is not heard over itself, so that a crowd groans as one voice and not as forty.
/// </summary>
public sealed class SoundCue : Component
{
    [Serialized] private string _clipName = "";
    [Serialized] private bool _waitsItsTurn;

    protected override void WhenEnabled()
    {
        if (_waitsItsTurn)
            SoundPlayer.PlayNotPlaying(_clipName);
        else
            SoundPlayer.PlaySoundFx(_clipName);
    }
}
