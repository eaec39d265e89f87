using Tarnhold.Persistence.Saving;

namespace Tarnhold.Game.Boot;

/// <summary>
/// Stamps the saves with the build's version, and wipes older ones if the settings say so. It belongs first in the boot
/// scene: whatever was restored before it would be saved again.
/// </summary>
public sealed class SavesWatcher : Component
{
    public const string SaveKey = "SavesVersion";

    protected override void WhenCreated()
    {
        var version = Application.VersionCode;
        if (SaveManager.Load(SaveKey, 0) < version && GameSettings.Instance.ClearSaves)
        {
            SaveManager.DeleteAll();
            Log.Info("SAVES CLEAR");
        }

        SaveManager.Save(SaveKey, version);
        Log.Info($"CURRENT SAVES VERSION {version}");
    }
}
