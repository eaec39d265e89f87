/*
 * Sends both heroes' equipment totals as user properties whenever an item is equipped. The event
 * does not say who received the item, so both are recalculated each time.
 */
using Tarnhold.App.Levels;
using Tarnhold.Economy.Reporting;
using Tarnhold.Events.Hub;
using Tarnhold.Game.Flow.Party;

namespace Tarnhold.Game.Meta.Analytics;

/// <summary>Keeps the heroes' equipment levels up to date as user properties.</summary>
public sealed class ZendralCustomEvents : Component
{
    /// <summary>
    /// Add and Remove are given the same method, which lets the removal find this subscription.
    /// </summary>
    protected override void WhenCreated() => EventManager.Add(AnalyticEvent.ItemEquipped, OnItemEquipped);

    protected override void WhenDestroyed() => EventManager.Remove(AnalyticEvent.ItemEquipped, OnItemEquipped);

    private static void Report(string property, CharacterType character)
    {
        var level = SinglePlayer.Instance.GetEquipmentTotalLevel(character);
        AnalyticLogger.Log($"{property}: {level}", AnalyticLogger.Magenta);
        Run.Current.Service<IUserAnalytics>().SetUserProperty(property, $"{level}");
    }

    private void OnItemEquipped()
    {
        // The property names differ from the enum's: the Warrior is reported as the swordsman.
        Report("Equip_Swordsman", CharacterType.Warrior);
        Report("Equip_Mage", CharacterType.Magician);
    }
}
