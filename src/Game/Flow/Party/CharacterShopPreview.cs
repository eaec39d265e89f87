/*
 * Dresses the shop figure from a character's equipment: it is set to idle, then each inventory
 * item is matched by type to a holder, which is given the item's level.
 */
using Tarnhold.App.Levels;
using Tarnhold.Game.Battle.Animators;
using Tarnhold.Game.Battle.Equipment;

namespace Tarnhold.Game.Flow.Party;

/// <summary>One page of the character shop: a figure that wears what the real character wears.</summary>
public sealed class CharacterShopPreview : Component
{
    [Serialized] private ItemViewsHolder[] _equipmentHolder = [];
    [Serialized] private CharacterAnimatorController _animator = null!;

    [Serialized] public CharacterType CharacterType { get; private set; }

    public void ApplyVisuals(CharacterEquipment equipment)
    {
        _animator.PlayIdle();
        // The inventory is read once, so a later change of equipment shows after another call.
        foreach (var item in equipment.Inventory.GetAllItems())
        {
            if (Array.Find(_equipmentHolder, candidate => candidate.Type == item.Type) is not { } holder)
            {
                Log.Info($"{CharacterType} Not found {item.Type}", this);
                return;
            }

            holder.SetLevel(item.Level);
        }
    }
}
