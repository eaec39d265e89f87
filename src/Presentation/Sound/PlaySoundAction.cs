using Tarnhold.Events.Actions;

namespace Tarnhold.Presentation.Sound;

/// <summary>Plays the effect of a key when it is fired.</summary>
public sealed class PlaySoundAction : ActionBase
{
    [Serialized] private string _clipName = "";

    public override void Fire() => SoundPlayer.PlaySoundFx(_clipName);
}
