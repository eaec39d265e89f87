namespace Tarnhold.Events.Actions;

/// <summary>Plays the effect of a key when it is fired, through the game's sound service.</summary>
public sealed class PlaySoundAction : ActionBase
{
    // The sound service lives in a layer above the trigger kit, so it hands down its way of playing a key as it starts.
    private static readonly RunLocal<Action<string?>?> Player = new();

    [Serialized] private string _clipName = "";

    /// <summary>Where every such action of this run sends its key. Until it is given, they play nothing.</summary>
    public static void PlayThrough(Action<string?> play) => Player.Value = play;

    public override void Fire() => Player.Value?.Invoke(_clipName);
}
