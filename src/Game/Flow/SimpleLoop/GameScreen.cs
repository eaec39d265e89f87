/*
 * Turns the popup events of the simple game loop into opened popups. WhenCreated subscribes to the
 * events and WhenDestroyed drops the subscriptions, while Settings is called directly. The start
 * popup also reports back, since its closing is what sets the level going.
 */
using Tarnhold.Economy.Products;
using Tarnhold.Events.Hub;
using Tarnhold.Game.Flow.Popups;
using Tarnhold.Presentation.Sound;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Flow.SimpleLoop;

/// <summary>
/// Opens the popups that the simple game loop asks for, and the settings. It does not become the
/// <see cref="BaseScreen.Instance"/>.
/// </summary>
public sealed class GameScreen : BaseScreen
{
    private readonly EventDisposal _disposable = new();

    public void Settings()
    {
        SoundPlayer.PlaySoundFx("Click");
        OpenPopup<SettingsPopup>(nameof(SettingsPopup));
    }

    /// <summary>
    /// StartGame is raised by the default close, and GameStateHandler sets IsStarted on it; until
    /// then GameLogic ignores wins and losses.
    /// </summary>
    public void OpenStartGame() => OpenPopup<StartGamePopup>(
        nameof(StartGamePopup), onCloseByDefault: () => EventManager.Invoke(GameStatesEM.StartGame));

    public void OpenLosePopup() => OpenPopup<LosePopup>(nameof(LosePopup), skipBlackButton: true);

    /// <summary>
    /// The reward must reach the popup through Initialize, which also starts its exit wait.
    /// </summary>
    public void OpenWinPopup(CurrencyReward reward) =>
        OpenPopup<WinPopup>(nameof(WinPopup), popup => popup.Initialize(reward), skipBlackButton: true);

    protected override void WhenCreated()
    {
        EventManager.Add(PopupsEnum.OpenStartGame, OpenStartGame).AddTo(_disposable);
        EventManager.Add(PopupsEnum.OpenLosePopup, OpenLosePopup).AddTo(_disposable);
        EventManager.Add<CurrencyReward>(PopupsEnum.OpenWinPopup, OpenWinPopup).AddTo(_disposable);
    }

    protected override void WhenDestroyed() => _disposable.Dispose();
}
