/*
 * Checks that a player gets back into the game after stored data is spoiled, on the device or on
 * the server. The first journey plays once to fill a device folder, then starts the game on one
 * copy after another, each with a single file damaged, and expects the same user id, the 777 coins
 * and the tables. The second deletes the server's database between two launches and expects a new
 * user id.
 */
using QuorvelSdk.Internal;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

public class DamagedFileJourneys(ITestOutputHelper output)
{
    [Theory]
    [InlineData(FileDamage.Emptied)]
    [InlineData(FileDamage.CutShort)]
    [InlineData(FileDamage.Garbage)]
    public async Task With_any_one_file_damaged_the_game_opens_on_the_same_account(FileDamage damage)
    {
        await using var world = await World.Start();
        var userId = await world.Launch(async player =>
        {
            await player.StartAsRegular(world, profile => profile.Coins = 777);
            // Reading the news leaves the record of it among the files.
            await player.OpenInbox();
            await player.Press(Key.Escape);
            await player.Until(() => !player.Sees<Bingo.Inbox.InboxManager>());
            // The inbox must be gone by now, or this Escape could go to it instead of raising the
            // question that "Yes" answers.
            await player.Press(Key.Escape);
            await player.Click("Yes");
            return player.Profile.UserId;
        });

        var intact = Path.Combine(world.Rig.Folder, Testbed.DefaultDevice);
        // Kept by the leaderboards and the profiles of others, which no screen shows yet.
        foreach (var cache in new[] { ".leaderboard", ".profiles", ".bingo.localcache" })
            File.WriteAllText(Path.Combine(intact, "cache", Config.Instance.dataFileName + cache), "{}");
        // The intact folder is only read from, so damage never adds up: the third file listed is
        // spoiled in copy2 alone.
        foreach (var (index, file) in Folders.Files(intact).Index())
        {
            output.WriteLine(file);
            var device = $"copy{index}";
            Folders.Copy(intact, Path.Combine(world.Rig.Folder, device));
            // Needs a path relative to the device folder, since Path.Combine drops everything
            // before a rooted one.
            damage.Inflict(Path.Combine(world.Rig.Folder, device, file));
            await world.Launch(
                async player =>
                {
                    await player.StartAgain();
                    Assert.Equal(userId, player.Profile.UserId);
                    await player.UntilSees("777");
                    await player.OpenTables();
                },
                device
            );
        }
    }

    [Fact]
    public async Task With_the_database_moved_away_the_game_offers_a_fresh_start()
    {
        await using var world = await World.Start(options => options with { Seed = null });
        var former = await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            return player.Profile.UserId;
        });
        // The file is deleted only while the server is down; the device keeps its own files, which
        // still come from the former account.
        await world.StopServer();
        File.Delete(Path.Combine(world.Server.DataFolder, Database.FileName));
        await world.StartServer();

        await world.Launch(async player =>
        {
            await player.StartAsNewPlayer();
            Assert.NotEqual(former, player.Profile.UserId);
        });
    }
}
