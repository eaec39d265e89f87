namespace Tarnhold.UI.Popups;

/// <summary>The "tap to start" window of the simple game loop. It opens only when asked for.</summary>
public sealed class StartGamePopup : PopupWithCondition
{
    private static readonly RunLocal<StartGamePopup?> Latest = new();

    public static StartGamePopup? Instance => Latest.Value;

    public override bool IsOpen => false;

    protected override void OnAwake() => Latest.Value = this;
}
