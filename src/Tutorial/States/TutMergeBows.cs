using Tarnhold.Economy.Reporting;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Tutorial.Hints;
using Tarnhold.Tutorial.Steps;

namespace Tarnhold.Tutorial.States;

/// <summary>
/// Asks the player to merge two bows: only the bows can move, and a hand glides from the first to the second.
/// </summary>
public sealed class TutMergeBows : TutorialState
{
    public override void OnEnter()
    {
        if (TutorialHintsManager.InstanceExists)
            TutorialHintsManager.Instance.Blocked = true;
        TutController.BlockAllDropZones();
        TutorialObject.Show();

        List<Tile> tiles = [];
        foreach (var bow in TutorialSteps.GridItems.Where(item => item.Type == ItemType.WarriorRanged).ToArray())
        {
            if (bow.OccupiedTile is { } tile)
                tiles.Add(tile);
            bow.HeldByTutorial = false;
        }

        if (tiles.Count >= 2)
            TutorialSteps.Pointers.ShowMovingHand(tiles[0].Transform, tiles[1].Transform);

        TutorialSteps.Report(ProgressionEvents.ShowDragMerge);
    }

    public override void OnExit() => TutorialSteps.HidePointers();
}
