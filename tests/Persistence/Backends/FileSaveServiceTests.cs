/*
 * Checks that values saved as files survive a restart, a failed save and a wipe, and what a
 * garbled file gives. Boot writes a config that picks the file backend and a serializer; the
 * theories run once for each name in Serializers, so their expectations hold for all three
 * formats. After that the tests go through the static SaveManager and look at the files under the
 * host's data folder.
 */
using Tarnhold.Persistence.Saving;
using Tarnhold.Persistence.SceneState;

namespace Tarnhold.Tests.Persistence.Backends;

public sealed class FileSaveServiceTests
{
    public static TheoryData<string> Serializers => ["JsonSerializer", "BinarySerializer", "XmlSerializer"];

    [Theory]
    [MemberData(nameof(Serializers))]
    public void Values_come_back_from_their_files_after_a_restart(string serializer)
    {
        using var host = Boot(serializer);
        var pose = new TransformData(new Vector3(1, 2, 3), Quaternion.Euler(10, 20, 30), Vector3.One);
        SaveManager.Save("pose", pose);
        SaveManager.Save("name", "Ярл");
        SaveManager.Save("path", Enumerable.Repeat(pose, 100).ToList());
        SaveManager.SaveRaw("count", 7);

        host.QuitAndBootAgain();

        Assert.Equal(pose, SaveManager.Load("pose", new TransformData()));
        Assert.Equal(Enumerable.Repeat(pose, 100), SaveManager.Load<List<TransformData>>("path", []));
        Assert.Equal("Ярл", SaveManager.Load("name", ""));
        // The number went in raw as 7 and comes back as text.
        Assert.Equal("7", SaveManager.LoadRaw("count"));
        Assert.Equal(5, SaveManager.Load("absent", 5));
    }

    [Theory]
    [MemberData(nameof(Serializers))]
    public void A_failed_save_is_reported_and_leaves_the_old_one(string serializer)
    {
        using var host = Boot(serializer);
        SaveManager.Save("level", 12);
        // A list that contains itself has no end to write, so the save must fail.
        List<object> endless = [];
        endless.Add(endless);

        // The failure is both logged, exactly once, and thrown to the caller.
        Assert.Single(host.ExpectErrors(() => Assert.Throws<IOException>(() => SaveManager.Save("level", endless))));

        Assert.Equal(12, SaveManager.Load("level", 0));
    }

    [Theory]
    [MemberData(nameof(Serializers))]
    public void A_garbled_file_gives_an_error_and_the_empty_value(string serializer)
    {
        using var host = Boot(serializer);
        SaveManager.Save("level", 12);
        // With this backend a key from GetAllKeys is the path of its file, so it can be written to
        // directly.
        File.WriteAllText(SaveManager.GetAllKeys().Single(), "<garbled");

        // A damaged file gives 0, the empty value of int, and not the default of 5 that an absent
        // key would give.
        Assert.Single(host.ExpectErrors(() => Assert.Equal(0, SaveManager.Load("level", 5))));
    }

    [Fact]
    public void Plain_keys_stay_in_the_save_folder_and_a_wipe_takes_nothing_else()
    {
        using var host = Boot("JsonSerializer");
        var (folder, outside) = (Path.Combine(host.DataFolder, "Saves"), Path.Combine(host.DataFolder, "outside"));
        // Nothing has been saved yet: a wipe and the deletion of an absent key must both pass
        // quietly.
        SaveManager.DeleteAll();
        SaveManager.DeleteKey("absent");
        // A full path is used as it stands, so this file lands beside the save folder and the next
        // one in a subfolder of it.
        SaveManager.Save(outside, 1);
        var nested = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "Old")).FullName, "nested");
        SaveManager.Save(nested, 2);
        SaveManager.Save("../escape", 3);
        SaveManager.Save("deleted", 4);
        SaveManager.DeleteKey("deleted");

        // Of the four saves, 1 and 2 went to full paths and 4 was deleted, so the one key listed
        // is the one saved as "../escape".
        Assert.Equal(3, SaveManager.Load(Assert.Single(SaveManager.GetAllKeys()), 0));

        SaveManager.DeleteAll();
        // Ordinal order puts capitals first, so the path through "Saves" comes before "outside".
        Assert.Equal([nested, outside], Directory.GetFiles(host.DataFolder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal));
    }

    private static TestHost Boot(string serializer) => TestHost.Boot(("Configs/SaveConfig", $$"""
        backend: { class: FileSaveService, saveGameFolder: PersistentDataPath }
        serializer: { class: {{serializer}} }
        """));
}
