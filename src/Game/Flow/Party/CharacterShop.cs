/*
 * Lets the player page through the characters and make one active. Init dresses the previews and
 * opens the page of the current choice; paging then shows or hides the select button.
 * SelectCharacter stores the choice and leaves the scene behind a splash screen. The page number
 * doubles as the index into _charactersPreview, so the array must keep the order of the pages.
 */
using Tarnhold.App.Loading;
using Tarnhold.App.MainScenes;
using Tarnhold.App.Startup;
using Tarnhold.Engine.Interface;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Progress;
using Tarnhold.UI.Widgets;

namespace Tarnhold.Game.Flow.Party;

/// <summary>The scene in which the player pages through the characters and selects the active one.</summary>
public sealed class CharacterShop : Component, ICharacterShopRoot
{
    [Serialized] private CharacterShopPreview[] _charactersPreview = [];
    [Serialized] private Paging _paging = null!;
    [Serialized] private Button _selectButton = null!;

    /// <summary>
    /// Fetched at first use and kept, so the GameContext must be filled by then.
    /// </summary>
    private CharacterManager CharacterManager => field ??= GameContext.Instance.CharacterManager;

    public void Init()
    {
        var player = SinglePlayer.Instance;
        foreach (var preview in _charactersPreview)
            preview.ApplyVisuals(player.GetCharacterEquipment(preview.CharacterType));

        _selectButton.OnClick.AddListener(SelectCharacter);
        _paging.PageChanged += OnPageChanged;
        // FindIndex gives -1 when no preview matches the selection; Math.Max turns that into the
        // first page.
        _paging.SetPage(Math.Max(0, Array.FindIndex(_charactersPreview, IsSelected)));
        // Called directly so that the button is right even if SetPage raises no event.
        OnPageChanged(_paging.CurrentPage);
    }

    public void SelectCharacter()
    {
        CharacterManager.SelectedCharacter = _charactersPreview[_paging.CurrentPage].CharacterType;
        // The shown character is now the selected one, so this hides the button.
        OnPageChanged(_paging.CurrentPage);
        ProjectContext.Instance.SplashScreen.Execute(new UnloadingScene(SceneObject.Scene!), new SwitchEnvironment());
    }

    /// <summary>Takes every preview under the shop as a page.</summary>
    public void Setup() => _charactersPreview = [.. SceneObject.GetComponentsInChildren<CharacterShopPreview>()];

    protected override void WhenDestroyed() => _paging.PageChanged -= OnPageChanged;

    private bool IsSelected(CharacterShopPreview preview) =>
        preview.CharacterType == CharacterManager.SelectedCharacter;

    private void OnPageChanged(int page) => _selectButton.SceneObject.SetActive(!IsSelected(_charactersPreview[page]));
}
