using Tarnhold.Engine.Interface;
using Tarnhold.Persistence.Saving;
using Tarnhold.Presentation.Sound;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Flow.Popups;

/// <summary>
/// The sound and music switches. It remembers only how they stand; its template wires them to the sound service.
/// </summary>
public sealed class SettingsPopup : Popup
{
    private const string SoundKey = "SoundState";
    private const string MusicKey = "MusicState";

    [Serialized] private Toggle? _soundToggle;
    [Serialized] private Toggle? _musicToggle;
    [Serialized] private Label _buildVersionText = null!;
    [Serialized] private Label? _bundleVersionText;

    private bool _showing;

    [Serialized] public Label? ScoreText { get; private set; }

    public void SetSound(bool value) => Store(SoundKey, _soundToggle);

    public void SetMusic(bool value) => Store(MusicKey, _musicToggle);

    public void UpdateSound() => Show(_soundToggle, SoundKey);

    public void UpdateMusic() => Show(_musicToggle, MusicKey);

    public void UpdateVersions()
    {
        _buildVersionText.Text = "Build version: " + Application.Version;
        _bundleVersionText?.SceneObject.SetActive(false);
    }

    protected override void OnAwake() => UpdateVersions();

    protected override void OnStart()
    {
        UpdateSound();
        UpdateMusic();
    }

    // The switch still tells its listeners, so the sound service follows what the popup stored, but the player has
    // changed nothing and hears nothing.
    private void Show(Toggle? toggle, string key)
    {
        _showing = true;
        try
        {
            toggle?.IsOn = SaveManager.Load(key, 1) == 1;
        }
        finally
        {
            _showing = false;
        }
    }

    private void Store(string key, Toggle? toggle)
    {
        if (!_showing)
            SoundPlayer.PlaySoundFx("Click");
        SaveManager.Save(key, toggle is { IsOn: true } ? 1 : 0);
    }
}
