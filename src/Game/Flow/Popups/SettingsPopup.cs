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

    [Serialized] public Label? ScoreText { get; private set; }

    public void SetSound(bool value) => Store(SoundKey, _soundToggle);

    public void SetMusic(bool value) => Store(MusicKey, _musicToggle);

    public void UpdateSound() => _soundToggle?.IsOn = SaveManager.Load(SoundKey, 1) == 1;

    public void UpdateMusic() => _musicToggle?.IsOn = SaveManager.Load(MusicKey, 1) == 1;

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

    private static void Store(string key, Toggle? toggle)
    {
        SoundPlayer.PlaySoundFx("Click");
        SaveManager.Save(key, toggle is { IsOn: true } ? 1 : 0);
    }
}
