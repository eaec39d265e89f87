/*
 * Draws an item's icon and level in a slot, and plays the merge effect there if the slot is
 * visible.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.Game.Battle.Effects;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Items.Inventories;

namespace Tarnhold.Game.Flow.Hud;

/// <summary>One slot of the equipment panel.</summary>
public sealed class EquipmentItemView : Component
{
    [Serialized] private SceneObject _lvlArea = null!;
    [Serialized] private Label _lvlText = null!;
    [Serialized] private Image _icon = null!;

    public void UpdateView(Item item)
    {
        _lvlArea.SetActive(true);
        // The top level is replaced by a word: with a maximum of 10, level 9 gives "LVL 9" and
        // level 10 gives "MAX".
        _lvlText.Text = item.Level < ItemManagementConfig.Instance.GetMaxLevel(item.Type) ? $"LVL {item.Level}" : "MAX";
        _icon.Sprite = item.Preset.Icon;
        if (SceneObject.ActiveInHierarchy)
            ParticleManager.PlayUIEffect(EffectType.MergeEffect, Transform.Position);
    }
}
