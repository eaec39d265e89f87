using Tarnhold.Engine.Interface;
using Tarnhold.Events.Hub;
using Tarnhold.Presentation.Sound;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Flow.Popups;

/// <summary>Lets a player who has paused go on, or start the level over.</summary>
public sealed class PausePopup : Popup
{
    [Serialized] public Label? CoinsCountText { get; private set; }

    public void Resume() => Leave(MainEnumEvent.Pause);

    public void Home() => Leave(GameStatesEM.Restart);

    protected override void OnStart() => SoundPlayer.PlaySoundFx("Click");

    // The close clicks for the press, which is heard once.
    private void Leave(Enum announcement)
    {
        EventManager.Invoke(announcement);
        Close();
    }
}
