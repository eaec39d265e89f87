using Tarnhold.Economy.Adverts;
using Tarnhold.Events.Hub;
using Tarnhold.Game.Boot;
using Tarnhold.Persistence.Saving;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Meta.Review;

/// <summary>Asks for a rating at two points of the campaign, until the player has given one.</summary>
public sealed class IARHandler : Component
{
    public const string LastLevelKey = "LastLevelShowedIAR";

    [Serialized] private float _delay = 0.5f;

    protected override void WhenCreated() => EventManager.Add(GameStatesEM.LevelLoaded, OnLevelLoaded);

    protected override void WhenDestroyed() => EventManager.Remove(GameStatesEM.LevelLoaded, OnLevelLoaded);

    private void OnLevelLoaded()
    {
        var completed = GameContext.Instance.LevelManager.CompletedLevels;
        if (IARManager.HasRateGame || SaveManager.Load(LastLevelKey, 0) == completed)
            return;

        var config = AdsConfig.Instance;
        if (completed != config.LevelForShowIARFirst && completed != config.LevelForShowIARSecond)
            return;

        StopAllRoutines();
        StartRoutine(Ask(completed));
    }

    /// <summary>A routine rather than a task, so that the wait ends with the scene.</summary>
    private IEnumerator<Wait> Ask(int completed)
    {
        yield return Wait.RealSeconds(_delay);
        if (!BaseScreen.Registered.Exists())
            yield break;

        BaseScreen.Instance.OpenPopup<IARPopup>(skipBlackButton: true);
        SaveManager.Save(LastLevelKey, completed);
    }
}
