/*
 * SetLevel replaces the shown model with the one that the item preset for this Type and level
 * names. WeaponView is null until the first SetLevel and again after Unload, and showing or hiding
 * does nothing then.
 */
using Tarnhold.Foundation.Extensions;
using Tarnhold.Game.Merge.Items;

namespace Tarnhold.Game.Battle.Equipment;

/// <summary>Puts the model of a weapon into the hand that holds such a weapon.</summary>
public sealed class WeaponViewsHolder : ItemViewsHolder
{
    [Serialized] private Transform _leftHand = null!;
    [Serialized] private Transform _rightHand = null!;

    public WeaponView? WeaponView { get; private set; }

    public override void SetLevel(int level)
    {
        Unload();
        var preset = (WeaponItemPreset)ItemManagementConfig.Instance.GetItemPreset(Type, level);
        var template = Assets.Load<WeaponView>(preset.WeaponConfig.AssetPath);
        // The template itself says which hand it needs, so it is loaded before a parent can be
        // chosen.
        var hand = template.WeaponHandlerType == WeaponHandlerType.LeftHand ? _leftHand : _rightHand;
        WeaponView = template.Instantiate(hand);
    }

    public void Unload()
    {
        Discard(WeaponView?.SceneObject);
        WeaponView = null;
    }

    public void ShowView() => WeaponView?.SceneObject.SetActive(true);

    public void HideView() => WeaponView?.SceneObject.SetActive(false);

    protected override void WhenCreated()
    {
        // Empties both hands of whatever the figure was set up with, since Unload only knows the
        // model made by SetLevel.
        _leftHand.DestroyChildren();
        _rightHand.DestroyChildren();
    }
}
