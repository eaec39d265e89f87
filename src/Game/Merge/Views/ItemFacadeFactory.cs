/*
 * Hands out and takes back the views of items on the merge grid. Init must run before the first
 * Get, because each view is given the grid handler and is rated by the checker. Both public Get
 * overloads end in the one that takes ItemData, which chooses between a pooled view and a newly
 * instantiated box. Release makes the same split by the view's class.
 */
using Tarnhold.Foundation.Pools;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;

namespace Tarnhold.Game.Merge.Views;

/// <summary>Supplies the grid's item views: from a pool, except for the rare timed boxes.</summary>
public sealed class ItemFacadeFactory : PoolerBase<ItemFacade>
{
    private const int InitialCapacity = 20;
    private const int MaxKept = 35;

    [Serialized] private ItemFacade _template = null!;
    [Serialized] private LootBoxItemFacade _lootBoxItemFacade = null!;
    [Serialized] private Transform _container = null!;

    private IGridHandler _gridHandler = null!;
    private BetterItemChecker _betterItemChecker = null!;

    protected override ItemFacade Template => _template;

    public void Init(IGridHandler gridHandler, BetterItemChecker betterItemChecker)
    {
        _gridHandler = gridHandler;
        _betterItemChecker = betterItemChecker;
    }

    /// <summary>A timed box starts its wait now.</summary>
    public ItemFacade Get(ItemType type, int level)
    {
        var data = new ItemData { Type = type, Level = level };
        // Only a box made from type and level gets its opening time here. The overload below
        // leaves OpenDataInTicks alone, so existing data keeps its wait.
        if (type == ItemType.RewardLootBox)
            data.OpenDataInTicks = GameSettings.Instance.DropSettings.LootBox.NewOpenDate.Ticks;
        return Get(data);
    }

    public ItemFacade Get(ItemData data)
    {
        var item = data.Type == ItemType.RewardLootBox ? _lootBoxItemFacade.Instantiate(_container) : Get();
        item.Init(data, _gridHandler);
        item.IsBetterItem = _betterItemChecker.IsBetterItemThanEquip(item.Preset, data.Level);
        return item;
    }

    public override void Release(ItemFacade instance)
    {
        // A box was instantiated outside the pool, so it is destroyed. If it were pooled, Get()
        // could return it as the view of an ordinary item.
        if (instance is LootBoxItemFacade)
        {
            ReleaseSetup(instance);
            DestroySetup(instance);
        }
        else
        {
            base.Release(instance);
        }
    }

    protected override void WhenCreated() => InitPool(InitialCapacity, MaxKept);

    protected override ItemFacade CreateSetup() => Template.Instantiate(_container);

    protected override void ReleaseSetup(ItemFacade instance)
    {
        // Movement, parent and scale are reset so that the next user of a pooled view does not
        // inherit them.
        instance.StopMoving();
        instance.Transform.SetParent(_container);
        instance.Transform.LocalScale = Vector3.One;
        base.ReleaseSetup(instance);
    }
}
