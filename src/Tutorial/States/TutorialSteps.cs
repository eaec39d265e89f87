using Tarnhold.Economy.Reporting;
using Tarnhold.Events.Hub;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Views;
using Tarnhold.Tutorial.Pointers;

namespace Tarnhold.Tutorial.States;

/// <summary>What the states share: the grid of the game, the pointers, and the first-steps report.</summary>
internal static class TutorialSteps
{
    public static ItemsGrid Grid => GameContext.Instance.Grid;

    public static IReadOnlyList<ItemFacade> GridItems => Grid.Items;

    public static TutorialUIController Pointers => TutorialUIController.Instance;

    public static void Report(ProgressionEvents step) => EventManager.Invoke(AnalyticEvent.Progression, step);

    /// <summary>The tile an item stands on, or the item itself while it has none.</summary>
    public static Transform PlaceOf(ItemFacade item) => item.OccupiedTile?.Transform ?? item.Transform;

    public static void HidePointers()
    {
        if (TutorialUIController.InstanceExists)
            TutorialUIController.Instance.HideTutor();
    }
}
