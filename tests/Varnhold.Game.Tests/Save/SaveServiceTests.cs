/*
 * Tests the save service over several launches on one folder, including damaged files, failed
 * writes and the counter of sessions. Launch starts a host and a fresh save service, runs the
 * given steps and closes the host, so two calls in a row act as a game being quit and started
 * again. Nothing but the files in the folder passes from one launch to the next. The last test
 * puts a resource store on top of the service to check that saving comes before the other
 * handlers.
 */
using SaveLoadSystem;
using Varnhold.Data;

namespace Varnhold.Game.Tests.Save;

public sealed class SaveServiceTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_second_launch_loads_what_the_first_wrote_and_the_counter_is_on_disk_at_once()
    {
        Launch((_, saves) =>
        {
            // Read while the game still runs: the counter is written by Initialize, whereas no
            // .dat file appears until something asks for a save.
            Assert.Contains("\"SessionNumber\":1", File.ReadAllText(PathOf("Preferences.json")));
            Assert.Empty(Directory.GetFiles(_folder.Path, "*.dat"));
            Earn(saves);
            saves.SettingsData.SoundEnabled = false;
            saves.SaveSettings();
        });

        Launch((host, saves) =>
        {
            Assert.Equal((2, 7, false), (saves.GetSessionNumber(), saves.Data.Resources.DNAs, saves.SettingsData.SoundEnabled));
            Assert.Contains(host.Host.LogHistory.Entries, entry => entry.Message == "Session 2 saved");
        });
    }

    /// <summary>
    /// The first two rows have no counter, as the file or the key is missing, and lose the 7 DNA.
    /// The others have a damaged file or a counter of the wrong type or range, and must keep them.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("{\"Playtime\":5}", 0)]
    [InlineData("", 7)]
    [InlineData("{\"SessionNum", 7)]
    [InlineData("[1]", 7)]
    [InlineData("{\"SessionNumber\":\"x\"}", 7)]
    [InlineData("{\"SessionNumber\":-4}", 7)]
    [InlineData("{\"SessionNumber\":2147483647}", 7)]
    public void Only_an_absent_counter_wipes_the_saves(string? preferences, int dnaLeft)
    {
        Launch((_, saves) => Earn(saves));
        File.Delete(PathOf("Preferences.json"));
        if (preferences is not null)
            File.WriteAllText(PathOf("Preferences.json"), preferences);

        // This launch meets the changed preferences; its errors are taken but not checked. The
        // next one shows what it left on disk.
        Launch((host, _) => host.TakeErrors());

        Launch((_, saves) => Assert.Equal(dnaLeft, saves.Data.Resources.DNAs));
    }

    [Fact]
    public void An_unreadable_game_save_replaces_the_backup_which_then_stays()
    {
        Launch((_, saves) => Earn(saves));
        // Both samples are made before the loop starts, so the first is the good save without its
        // last byte. The second round also shows that a newer damaged file replaces an older
        // backup.
        foreach (byte[] damaged in new[] { File.ReadAllBytes(PathOf("GameSave.dat"))[..^1], [1, 2, 3] })
        {
            File.WriteAllBytes(PathOf("GameSave.dat"), damaged);
            Launch((host, saves) =>
            {
                Assert.Equal([$"Cannot deserialize {_folder.Path}/GameSave.dat"], host.TakeErrors());
                Assert.Equal((1, 0), (saves.Data.Progress.Level, saves.Data.Resources.DNAs));
            });
            // One more launch must leave the backup alone, byte for byte.
            Launch((_, _) => Assert.Equal(damaged, File.ReadAllBytes(PathOf("BackupSave.dat"))));
        }
    }

    [Fact]
    public void Settings_of_the_wrong_kind_fall_back_to_the_defaults_without_a_backup()
    {
        Launch((_, saves) => Earn(saves));
        // A game save under the settings name is a sound stream of the wrong class, not a damaged
        // one.
        File.Copy(PathOf("GameSave.dat"), PathOf("SettingsSave.dat"));

        Launch((host, saves) =>
        {
            Assert.Single(host.TakeErrors());
            Assert.Equal(2, saves.SettingsData.QualitySettings);
            Assert.False(File.Exists(PathOf("BackupSave.dat")));
        });
    }

    [Fact]
    public void A_failed_write_is_logged_and_keeps_the_previous_save()
    {
        Launch((host, saves) =>
        {
            Earn(saves);
            // A folder with the name of the temporary file makes the write fail before the real
            // save is replaced. Memory then holds 14 DNA while the disk keeps 7.
            Directory.CreateDirectory(PathOf("GameSave.dat.tmp"));
            Earn(saves);
            Assert.StartsWith("Cannot write", Assert.Single(host.TakeErrors()));
        });

        Launch((_, saves) => Assert.Equal(7, saves.Data.Resources.DNAs));
    }

    [Fact]
    public void The_resource_store_has_saved_before_later_handlers_run_and_a_pick_up_changes_no_total() => Launch((_, saves) =>
    {
        saves.Data.Resources = new ResourcesData { DNAs = 5, Ores = 3, Artifacts = 2, EnergyCells = 1 };
        // The child container hands this launch's save service to the store, so both work on the
        // same data and file.
        using var container = World.ActiveScene.Container.CreateChild(bindings => bindings.Instance(saves));
        var store = container.Create<GameResourcesController>();
        store.Initialize();
        store.AddResourcesEvent(ResourceType.DNA, 7);
        // The pick-up event alone neither changes a total nor writes a save.
        Assert.False(File.Exists(PathOf("GameSave.dat")));

        var seen = new List<(int, int, int, int)>();
        store.OnResourcesChanged += () =>
        {
            var disk = SaveReader.ReadGame(File.ReadAllBytes(PathOf("GameSave.dat"))).Resources;
            seen.Add((disk.DNAs, disk.Ores, disk.Artifacts, disk.EnergyCells));
        };
        // Setting the value it already has still saves and raises the event, which gives the first
        // entry below.
        store.DNAs = 5;
        foreach (var type in Enum.GetValues<ResourceType>())
            store.AddResources(type, -4);

        // Each step lowers one resource by 4 in the order of the enum: DNA 5 to 1, artifacts 2 to
        // -2, ore 3 to -1, cells 1 to -3. Totals are not stopped at zero.
        Assert.Equal([(5, 3, 2, 1), (1, 3, 2, 1), (1, 3, -2, 1), (1, -1, -2, 1), (1, -1, -2, -3)], seen);
    });

    private static void Earn(ISaveLoadSystem saves)
    {
        saves.Data.Resources.DNAs += 7;
        saves.SaveGame();
    }

    private string PathOf(string name) => Path.Combine(_folder.Path, name);

    /// <summary>
    /// The host is set up first and closed last, and Initialize has to run before the steps, since
    /// it loads the data they use.
    /// </summary>
    private void Launch(Action<HeadlessHost, ISaveLoadSystem> play)
    {
        using var host = new HeadlessHost(dataFolder: _folder.Path);
        var saves = new SaveLoadSystemBinaryFIle();
        saves.Initialize();
        play(host, saves);
    }
}
