/*
 * The rounds are the amount of the inventory's Ammo item, so this keeps no count of its own and
 * only caps or refills that item.
 */
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Items.Inventories;

namespace Tarnhold.Game.Battle.Weapons;

/// <summary>The ammunition in a character's inventory, seen as a magazine of a certain size.</summary>
public sealed class AmmoMagazine(int maxCapacity, Inventory inventory)
{
    public int MaxCapacity
    {
        get;
        set
        {
            // The initializer bypasses this setter, so the cap acts on later changes: with 30
            // rounds, 20 leaves 20 and 40 leaves 30.
            field = value;
            if (inventory.TryGetItemInfo(ItemType.Ammo, out var ammo) && ammo.Amount > value)
                inventory.SetItemAmount(ammo, value);
        }
    } = maxCapacity;

    public bool HasAmmo => inventory.TryGetItemInfo(ItemType.Ammo, out var ammo) && ammo.Amount > 0;

    public void ReduceAmmo() => inventory.Reduce(ItemType.Ammo);

    public void Recover()
    {
        if (inventory.TryGetItemInfo(ItemType.Ammo, out var ammo))
            inventory.SetItemAmount(ammo, MaxCapacity);
        else
            inventory.TryAdd(ItemType.Ammo, 1, MaxCapacity);
    }
}
