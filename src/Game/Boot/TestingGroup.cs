/*
 * Draws group 0 or 1 when none is saved, and keeps it through CaptureState. With testing groups
 * off, the index is 0 and nothing is registered.
 */
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Game.Boot;

/// <summary>Puts the player in one of two groups for good, so that analytics can compare them.</summary>
public sealed class TestingGroup : Component, ISaveable
{
    public const string SaveKey = "TestGroupIndex";

    private static readonly RunLocal<int> Index = new();

    public static int GroupIndex => Index.Value;

    public void Init()
    {
        if (!GameSettings.Instance.UseTestingGroups)
        {
            Index.Value = 0;
            return;
        }

        SaveManager.Register(this);
        // Called directly so that the index is ready when Init returns; the state is null because
        // the value has its own key.
        RestoreState(null);
    }

    public object? CaptureState()
    {
        SaveManager.Save(SaveKey, GroupIndex);
        return null;
    }

    public void RestoreState(object? state)
    {
        var settings = GameSettings.Instance;
        // The draw is only the default, used when nothing is saved.
        var saved = SaveManager.Load(SaveKey, Chance.Game.Range(0, 2));
        Index.Value = settings.OverrideGroup ? settings.Group : saved;
    }

    protected override void WhenDestroyed() => SaveManager.UnRegister(this);
}
