/*
 * Listens for loaded levels from construction until Dispose, and opens the merge tutorial when the
 * actual level equals the configured one and the saved flag is not yet 1.
 */
using Tarnhold.Events.Hub;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Popups;
using Tarnhold.Persistence.Saving;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Meta.FirstSteps;

/// <summary>Explains once, at the level where it becomes possible, that loot boxes can be merged.</summary>
public sealed class ShowMergeLootBoxesPopupListener : IDisposable
{
    public const string ShowedKey = "ShowedMergePopup";

    public ShowMergeLootBoxesPopupListener() => EventManager.Add(GameStatesEM.LevelLoaded, OnLevelLoaded);

    public void Dispose() => EventManager.Remove(GameStatesEM.LevelLoaded, OnLevelLoaded);

    private void OnLevelLoaded()
    {
        var level = GameContext.Instance.LevelManager.ActualLevelValue;
        // The level must match exactly: with a setting of 5, a load at level 6 shows nothing, even
        // if the flag was never saved.
        if (SaveManager.Load(ShowedKey, 0) == 1 || GameSettings.Instance.GridSettings.MergeLootBoxesLevel != level)
            return;

        BaseScreen.Instance.OpenPopup<ChestMergeTutor>();
        SaveManager.Save(ShowedKey, 1);
    }
}
