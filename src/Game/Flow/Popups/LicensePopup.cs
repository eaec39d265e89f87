using Tarnhold.Persistence.Saving;
using Tarnhold.Presentation.Sound;
using Tarnhold.UI.Graph;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Flow.Popups;

/// <summary>Asks a new player to accept the terms.</summary>
public sealed class LicensePopup : Popup
{
    /// <summary>Where the terms are; a relative address names a file beside the program.</summary>
    [Serialized] public string URL { get; private set; } = null!;

    public void OpenURL()
    {
        SoundPlayer.PlaySoundFx("Click");
        Application.OpenUrl(URL);
    }

    /// <summary>Heard as the popup's close: accepting is closing, and a press clicks once.</summary>
    public void Accept()
    {
        SaveManager.Save(EulaAcceptedCondition.SaveKey, 1);
        Close();
    }

    public void Exit() => Application.Quit();
}
