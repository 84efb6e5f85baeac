/*
 * Checks what the database promises when something goes wrong: a failed transaction, a nested
 * change, damaged files and a second server on the same folder or port. The in-process tests work
 * through the inherited server. The damage tests write bad bytes to its database file or to a copy
 * of its folder, then start a server on the result and accept no silent loss.
 */
namespace Tavorin.LocalServer.Tests;

public sealed class DatabaseTests : ServerTest
{
    private string DatabasePath => Path.Combine(Server.DataFolder, Database.FileName);

    [Fact]
    public void A_failed_transaction_keeps_no_change_and_announces_none()
    {
        var database = Server.Get<Database>();
        var userId = Server.AddAccount("phone");
        List<string> announced = [];

        Assert.Throws<Refusal>(() =>
            database.Transact(() =>
            {
                Server.Change(userId, profile => profile.Coins = 1);
                database.AfterCommit(() => announced.Add("undone"));
                throw Refusals.Forbidden;
            })
        );
        // The second transaction commits, which shows that the callback of the failed one was
        // dropped and not kept for the next commit. Inside the body the list is still empty,
        // because callbacks wait for the commit.
        database.Transact(() =>
        {
            database.AfterCommit(() => announced.Add("saved"));
            Assert.Empty(announced);
        });

        Assert.Equal(200, Server.Profile(userId).Coins);
        Assert.Equal(["saved"], announced);
    }

    [Fact]
    public void A_change_of_a_player_inside_another_fails_instead_of_being_overwritten()
    {
        var userId = Server.AddAccount("phone");

        // The outer change would save a profile that the inner one had already altered. The 201
        // below is 200 plus the last increment, so the refused pair left nothing behind.
        Assert.Throws<InvalidOperationException>(() =>
            Server.Change(userId, _ => Server.Change(userId, profile => profile.Coins++))
        );

        Assert.Equal(201, Server.Change(userId, profile => profile.Coins++).Coins);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public async Task A_damaged_database_is_reported_and_left_as_it_is(int damagedFrom)
    {
        await Server.StopAsync();
        var bytes = File.ReadAllBytes(DatabasePath);
        // Overwrites 8192 bytes, from the very start or from 4096, so the file must hold at least
        // 12288 bytes or the slice throws.
        bytes.AsSpan(damagedFrom, 8192).Fill(0x5A);
        File.WriteAllBytes(DatabasePath, bytes);

        var error = await Assert.ThrowsAsync<InvalidDataException>(Server.ResumeAsync);

        Assert.Contains(DatabasePath, error.Message);
        Assert.Equal(bytes, File.ReadAllBytes(DatabasePath));
    }

    [Theory]
    [InlineData(FileDamage.Emptied)]
    [InlineData(FileDamage.CutShort)]
    [InlineData(FileDamage.Garbage)]
    public async Task No_damage_to_what_a_kill_leaves_behind_loses_an_account_in_silence(FileDamage damage)
    {
        var userId = Server.AddAccount("phone");
        foreach (var file in Folders.Files(Server.DataFolder))
        {
            // Copied while the server still runs, so the files stand as a kill would leave them.
            // Each file is damaged in a fresh copy, one at a time.
            var copy = Directory.CreateTempSubdirectory("tavorin-").FullName;
            Folders.Copy(Server.DataFolder, copy);
            var remains = damage.Inflict(Path.Combine(copy, file));
            try
            {
                await using var server = await GameServer.StartAsync(new() { DataFolder = copy, Port = 0 });
                Assert.Equal(userId, server.Get<Accounts>().FindByDevice("phone"));
            }
            catch (InvalidDataException)
            {
                Assert.Equal(remains, File.ReadAllBytes(Path.Combine(copy, file)));
            }
            finally
            {
                Directory.Delete(copy, recursive: true);
            }
        }
    }

    [Fact]
    public async Task A_second_server_gets_neither_the_folder_nor_the_port()
    {
        await Server.RestartAsync();
        // Port 0 takes any free port, so only the folder can clash here; the other options take a
        // new folder, so only the port can.
        var sameFolder = new ServerOptions { DataFolder = Server.DataFolder, Port = 0 };
        var samePort = new ServerOptions
        {
            DataFolder = Path.Combine(Server.DataFolder, "other"),
            Port = new Uri(Server.Url).Port,
        };

        await Assert.ThrowsAsync<IOException>(() => GameServer.StartAsync(sameFolder));
        await Assert.ThrowsAsync<IOException>(() => GameServer.StartAsync(samePort));
    }
}
