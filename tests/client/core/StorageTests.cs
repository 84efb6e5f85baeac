/*
 * Checks against real files under App.DataFolder that saved values outlive a launch and that bad
 * or overlapping writes do no harm. DataManager keeps a file per key in the ".data" folder, while
 * the news file of PersistentDataManager lies directly in the data folder. The shutdown test
 * launches twice on one Rig, so the second launch reads what the first left; the others need a
 * single launch through Launcher.Alone.
 */
namespace Tavorin.Client.Tests;

public class StorageTests
{
    [Fact]
    public async Task Values_are_saved_at_shutdown_even_after_the_preferences_were_wiped()
    {
        var moment = new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        using var rig = new Rig();
        await rig.Launch(async player =>
        {
            DataManager.Init();
            Assert.Equal("1", DataManager.GenerateId());
            // The wipe falls between the two writes, so the second launch checks a value from
            // before it (the counter goes on from 1 to 2) and one from after it.
            Prefs.DeleteAll();
            DataManager.SetItem("LastRead", moment);
            await player.Frames();
        });
        await rig.Launch(async player =>
        {
            var restored = DataManager.GetItem<DateTime>("LastRead");
            // DateTime equality ignores the Kind, so the Kind is compared on its own.
            Assert.Equal((moment, DateTimeKind.Utc), (restored, restored.Kind));
            Assert.Equal("2", DataManager.GenerateId());
            await player.Frames();
        });
    }

    [Fact]
    public Task A_damaged_value_is_deleted_and_reads_as_the_first_default() =>
        Launcher.Alone(player =>
        {
            player.ExpectError(".");
            var file = Path.Combine(
                Directory.CreateDirectory(Path.Combine(App.DataFolder, ".data")).FullName,
                "Key"
            );
            File.WriteAllText(file, "garbage");

            // The reads run from left to right. The first meets the garbage and gives its default,
            // 7; the second gives 7 too, although it asks for 8.
            Assert.Equal((7, 7), (DataManager.GetItem("Key", 7), DataManager.GetItem("Key", 8)));
            Assert.False(File.Exists(file));
            return Task.CompletedTask;
        });

    [Fact]
    public Task Saves_are_at_least_a_second_apart() =>
        Launcher.Alone(async player =>
        {
            var file = Path.Combine(App.DataFolder, ".data", "DataManager.ID");
            DataManager.GenerateId();
            var first = File.ReadAllBytes(file);
            DataManager.GenerateId();

            // The first id reached the disk at once, but the second waits: after 0.9 s the file is
            // unchanged, and after 1.1 s it has been rewritten.
            await player.Wait(0.9);
            Assert.Equal(first, File.ReadAllBytes(file));
            await player.Wait(0.2);
            Assert.NotEqual(first, File.ReadAllBytes(file));
        });

    [Fact]
    public Task A_save_replaces_a_file_and_never_writes_into_the_old_one() =>
        Launcher.Alone(_ =>
        {
            Assert.SkipWhen(OperatingSystem.IsWindows(), "An open file cannot be replaced there.");
            SaveBoth("old");
            foreach (var name in new[] { ".data/Key", "playerNews.dat" })
            {
                var path = Path.Combine(App.DataFolder, name);
                var before = File.ReadAllBytes(path);
                using var oldFile = new BinaryReader(File.OpenRead(path));

                // The name makes the content differ from the former round's, which had saved both
                // files too.
                SaveBoth($"new {name}");

                // The open handle still reads the old file. Asking for one byte more than it had
                // would also reveal anything appended.
                Assert.Equal(before, oldFile.ReadBytes(before.Length + 1));
                Assert.NotEqual(before, File.ReadAllBytes(path));
            }
            return Task.CompletedTask;

            static void SaveBoth(string value)
            {
                DataManager.SetItem("Key", value);
                // Without this call the value could be held back by the pause between saves.
                DataManager.Save();
                PersistentDataManager.SaveNewsData([value]);
            }
        });

    [Fact]
    public Task Records_come_back_with_their_class_and_fields() =>
        Launcher.Alone(_ =>
        {
            Assert.Null(PersistentDataManager.LoadReadNewsData());
            Assert.False(PersistentDataManager.IsRated());

            PersistentDataManager.SaveNewsData(["a", "خبر"]);
            PersistentDataManager.SaveRateUsData(true);
            PersistentDataManager.SaveShopData(new AvatarShopData { endTime = Time.UtcNow });

            Assert.Equal(["a", "خبر"], PersistentDataManager.LoadReadNewsData()!.readNewsIds);
            Assert.True(PersistentDataManager.IsRated());
            var shop = PersistentDataManager.LoadShopData()!;
            Assert.Equal(
                (null, Time.UtcNow, DateTimeKind.Utc),
                (shop.avatarIds, shop.endTime, shop.endTime.Kind)
            );

            // This puts a record of another class under the news file's name. Loading it must
            // throw, not return null as it does when nothing was saved.
            PersistentDataManager.SaveData(new RateUsData(), "/playerNews.dat");
            Assert.Throws<InvalidCastException>(PersistentDataManager.LoadReadNewsData);
            return Task.CompletedTask;
        });
}
