using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Tavorin.LocalServer.Tests;

public sealed class DamagedRowTests
{
    public static TheoryData<string> Damages => ["cut short", "a word for a number", "no date"];

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task The_start_refunds_every_other_open_seat_and_names_the_damaged_profile(string damage)
    {
        var faults = new ConcurrentQueue<Exception>();
        await using var server = await TestServer.StartAsync(o => o with { OnError = faults.Enqueue });
        var (ann, bob) = (Seated(server), Seated(server));
        await Task.WhenAll(ann.Search(sphere: "golden"), bob.Search(sphere: "golden"));
        server.Pass(60);
        Assert.Equal(8, server.Profile(bob.UserId).Keys);
        await server.StopAsync();

        Damage(server, ann.UserId, damage);
        await server.ResumeAsync();

        Assert.Equal(10, server.Profile(bob.UserId).Keys);
        Assert.Matches(
            $"player {ann.UserId} .*{Database.FileName} is damaged",
            Assert.Single(faults).Message
        );
        await server.RestartAsync();
        Assert.Equal(10, server.Profile(bob.UserId).Keys);
        Assert.Equal(2, faults.Count);
        await server.StopAsync();
        faults.Clear();
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task A_damaged_profile_is_named_on_each_call_and_left_out_of_what_others_are_shown(
        string damage
    )
    {
        var faults = new ConcurrentQueue<Exception>();
        await using var server = await TestServer.StartAsync(o => o with { OnError = faults.Enqueue });
        var (ann, bob) = (server.AddPlayer(), server.AddPlayer());
        await server.StopAsync();

        Damage(server, ann.UserId, damage);
        await server.ResumeAsync();

        var refusal = await Assert.ThrowsAsync<ApiException>(() =>
            ann.Get<BingoUserProfile>("/extension/general/profile")
        );
        Assert.Equal((500, "server-error"), (refusal.StatusCode, refusal.Name));
        Assert.Matches(
            $"player {ann.UserId} .*{Database.FileName} is damaged",
            Assert.Single(faults).Message
        );
        Assert.Equal(bob.UserId, (await bob.Get<BingoUserProfile>("/extension/general/profile")).UserId);
        var shown = await bob.Post<List<BingoPublicUserProfile>>(
            "/api/users/profile/public/get-batch",
            new[] { ann.UserId, bob.UserId }
        );
        Assert.Equal([bob.UserId], shown.Select(profile => profile.Id));
        Assert.Equal(2, faults.Count);
        faults.Clear();
    }

    private static ApiCaller Seated(TestServer server) =>
        server.AddPlayer(profile => (profile.Keys, profile.Spheres["golden"]) = (10, 1));

    private static void Damage(TestServer server, string userId, string damage)
    {
        using var connection = new SqliteConnection(
            $"Data Source={Path.Combine(server.DataFolder, Database.FileName)};Pooling=false"
        );
        connection.Open();
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT profile FROM players WHERE id = $id";
        read.Parameters.AddWithValue("$id", userId);
        var profile = (string)read.ExecuteScalar()!;
        profile = damage switch
        {
            "cut short" => profile[..(profile.Length / 2)],
            "a word for a number" => Regex.Replace(profile, "\"Coins\":\\d+", "\"Coins\":\"many\""),
            _ => Regex.Replace(profile, "\"UpdatedAt\":\"[^\"]*\"", "\"UpdatedAt\":\"yesterday\""),
        };
        using var write = connection.CreateCommand();
        write.CommandText = "UPDATE players SET profile = $profile WHERE id = $id";
        write.Parameters.AddWithValue("$profile", profile);
        write.Parameters.AddWithValue("$id", userId);
        Assert.Equal(1, write.ExecuteNonQuery());
    }
}
