using Tarnhold.Game.Merge.Views;

namespace Tarnhold.Game.Merge.Grids;

/// <summary>What an item view needs of its grid.</summary>
public interface IGridHandler
{
    /// <summary>Drops an item on a tile. False means that nothing has changed.</summary>
    bool TryPlace(ItemFacade item, int x, int y);
}
