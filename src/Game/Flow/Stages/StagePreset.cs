namespace Tarnhold.Game.Flow.Stages;

/// <summary>What content does when a level enters a stage.</summary>
public sealed class StagePreset
{
    public CallbackList OnActiveStage = new();

    [Serialized] public GameHandler.Stage Stage { get; private set; }
}

internal static class StagePresetExtensions
{
    /// <summary>Only the first preset of a stage counts.</summary>
    public static void InvokeFor(this StagePreset[] presets, GameHandler.Stage stage) =>
        Array.Find(presets, preset => preset.Stage == stage)?.OnActiveStage.Invoke();
}
