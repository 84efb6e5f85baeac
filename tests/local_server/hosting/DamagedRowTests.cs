/*
 * Checks that one unreadable row in the SQLite file harms nothing beyond itself and is reported by
 * name. Each test fills a running server, stops it, spoils a stored document with Damage or
 * DamageEntry, resumes the server on the same file and then reads over HTTP. Reports arrive
 * through OnError in a queue that the test inspects. A damaged profile is replaced by what could
 * be read of it, with the old text kept in damaged_rows; damaged teams, prizes and payments are
 * left out of lists and answer a direct request with a server error.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Tavorin.LocalServer.Tests;

public sealed class DamagedRowTests
{
    /// <summary>
    /// These names are matched as text in Damage, where an unknown one falls to the last arm and
    /// spoils the date. A new kind of damage needs an arm there too.
    /// </summary>
    public static TheoryData<string> Damages => ["cut short", "a word for a number", "no date"];

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task The_start_refunds_every_open_seat_and_names_the_damaged_profile_once(string damage)
    {
        // OnError can be called from the server's own threads while the test reads, hence a
        // concurrent queue.
        var faults = new ConcurrentQueue<Exception>();
        await using var server = await TestServer.StartAsync(o => o with { OnError = faults.Enqueue });
        var (ann, bob) = (Seated(server), Seated(server));
        await Task.WhenAll(ann.Search(sphere: "golden"), bob.Search(sphere: "golden"));
        server.Pass(60);
        // The golden seat cost 2 of the 10 keys. The server is stopped while both seats are open,
        // which leaves the refund to the next start.
        Assert.Equal(8, server.Profile(bob.UserId).Keys);
        await server.StopAsync();

        var damaged = Damage(server, ann.UserId, damage);
        await server.ResumeAsync();

        // Bob has his 2 keys back although the profile of Ann, who held a seat as well, could not
        // be read whole.
        Assert.Equal(10, server.Profile(bob.UserId).Keys);
        Assert.Equal(ann.UserId, (await ann.Get<BingoUserProfile>("/extension/general/profile")).UserId);
        Assert.Matches(
            $"player {ann.UserId} .*{Database.FileName} is damaged",
            Assert.Single(faults).Message
        );

        // The refund wrote the profile afresh, so the next start finds nothing to report or refund.
        await server.RestartAsync();
        Assert.Equal(10, server.Profile(bob.UserId).Keys);
        Assert.Single(faults);
        await server.StopAsync();
        // One copy after two starts: the text is set aside when the damage is found and not again.
        Assert.Equal([damaged], KeptAside(server, ann.UserId));
        faults.Clear();
    }

    /// <summary>Each damage, with what it leaves of a balance of 1234 coins and the name "Anna".</summary>
    public static TheoryData<string, long, string> DamagesLeaving =>
        new()
        {
            { "cut short", 1234, "anna" },
            { "a word for a number", 0, "Anna" },
            { "no date", 1234, "Anna" },
            { "no document at all", 0, "anna" },
        };

    [Theory]
    [MemberData(nameof(DamagesLeaving))]
    public async Task A_damaged_profile_is_named_once_kept_aside_and_served_as_far_as_it_reads(
        string damage,
        long coinsLeft,
        string nameLeft
    )
    {
        var faults = new ConcurrentQueue<Exception>();
        await using var server = await TestServer.StartAsync(o => o with { OnError = faults.Enqueue });
        // Both values differ from what a spoiled profile falls back to, 0 and "anna", so the test
        // can tell a value that was read from one that was filled in.
        var ann = server.AddPlayer(profile =>
            (profile.Coins, profile.InternalProfile!.Name) = (1234, "Anna")
        );
        var bob = server.AddPlayer();
        await server.StopAsync();

        var damaged = Damage(server, ann.UserId, damage);
        await server.ResumeAsync();

        var served = await ann.Get<BingoUserProfile>("/extension/general/profile");
        // Half a document still yields the coins but not the name. A word in place of the coins
        // costs only the coins, which become 0. The lowercase "anna" cannot come from the profile,
        // as it also appears when the whole document is replaced by "[]".
        Assert.Equal(
            (ann.UserId, coinsLeft, nameLeft),
            (served.UserId, served.Coins, served.InternalProfile!.Name)
        );
        var shown = await bob.Post<List<BingoPublicUserProfile>>(
            "/api/users/profile/public/get-batch",
            new[] { ann.UserId, bob.UserId }
        );
        // One damaged profile must not spoil a batch: both come back, in the order asked for.
        Assert.Equal([ann.UserId, bob.UserId], shown.Select(profile => profile.Id));
        var fault = Assert.Single(faults).Message;
        Assert.Matches($"player {ann.UserId} .*{Database.FileName} is damaged", fault);
        // Two kinds of damage touch a single member, and the report has to name it. The other two
        // spoil the document as a whole, so no member is expected.
        Assert.Contains(
            damage == "no date" ? "UpdatedAt"
                : damage == "a word for a number" ? "Coins"
                : "",
            fault
        );

        // What the player does next is written over what was left, and the damage is not found again.
        var renamed = await ann.Post<NameChangeResult>("/api/users/change-name", new { name = "Annabel" });
        Assert.Equal("Annabel", renamed.name);
        await server.RestartAsync();
        // After the rename was saved and the server restarted, the coins are still those left by
        // the damage: the repaired profile is now the stored one.
        Assert.Equal(coinsLeft, (await ann.Get<BingoUserProfile>("/extension/general/profile")).Coins);
        Assert.Single(faults);
        await server.StopAsync();
        // The copy set aside is the damaged text itself, byte for byte what Damage wrote, and the
        // later rename did not touch it.
        Assert.Equal([damaged], KeptAside(server, ann.UserId));
        faults.Clear();
    }

    [Fact]
    public async Task A_damaged_team_is_named_and_left_out_while_the_other_teams_are_found()
    {
        var faults = new ConcurrentQueue<Exception>();
        await using var server = await TestServer.StartAsync(o => o with { OnError = faults.Enqueue });
        var (ann, bob) = (Founder(server), Founder(server));
        var lanterns = await ann.Post<Team>(TeamsRoot + "create", TeamSettings("Lanterns"));
        await bob.Post<Team>(TeamsRoot + "create", TeamSettings("Harbour"));
        await server.StopAsync();

        // Only the title Lanterns is lost to the search. The row stays in the table, so code that
        // goes through the teams keeps meeting it.
        Damage(server, "teams", "team", lanterns.Id, "cut short");
        await server.ResumeAsync();

        var found = await bob.Post<List<Team>>(TeamsRoot + "search", "harbour");
        Assert.Equal("Harbour", Assert.Single(found).Title);
        // An empty search goes past the damaged team as well and must still return the others.
        Assert.NotEmpty(await bob.Post<List<Team>>(TeamsRoot + "search", ""));
        // Founding a team must also work with the damaged row present.
        var moorings = await Founder(server).Post<Team>(TeamsRoot + "create", TeamSettings("Moorings"));
        Assert.Equal("Moorings", moorings.Title);
        var refusal = await Assert.ThrowsAsync<ApiException>(() =>
            ann.Get<Team>($"{TeamsRoot}load/{lanterns.Id}")
        );
        // Asked for directly, the team cannot be left out silently, so the request fails. A
        // profile in the same state would be repaired and served.
        Assert.Equal((500, "server-error"), (refusal.StatusCode, refusal.Name));
        // Several requests above can each report the team, so the number of reports is left open,
        // but each one must name this team.
        Assert.NotEmpty(faults);
        Assert.All(
            faults,
            fault => Assert.Matches($"Team {lanterns.Id} .*{Database.FileName} is damaged", fault.Message)
        );
        faults.Clear();
    }

    [Fact]
    public async Task A_damaged_prize_is_named_and_left_out_of_the_inbox_and_cannot_be_claimed()
    {
        var faults = new ConcurrentQueue<Exception>();
        await using var server = await TestServer.StartAsync(o => o with { OnError = faults.Enqueue });
        var ann = server.AddPlayer();
        var coins = server.Profile(ann.UserId).Coins;
        var coin = new PrizeItem { type = ItemType.Coins, amount = 5 };
        // The two prizes are alike except for their ids, so only the damage can explain a
        // difference in how they are treated.
        var (damaged, sound) = (server.SendPrize(ann.UserId, coin), server.SendPrize(ann.UserId, coin));
        await server.StopAsync();

        Damage(server, "inbox_prizes", "prize", damaged, "cut short");
        await server.ResumeAsync();

        var shown = await ann.Get<List<InboxPrize>>(Prizes + "fetch?offset=0&count=100");
        Assert.Equal([sound], shown.Select(prize => prize.Id));
        Assert.Matches(
            $"Inbox prize {damaged} .*{Database.FileName} is damaged",
            Assert.Single(faults).Message
        );
        var refusal = await Assert.ThrowsAsync<ApiException>(() =>
            ann.Get<BingoUserProfile>($"{Prizes}claim/{damaged}")
        );
        Assert.Equal((500, "server-error"), (refusal.StatusCode, refusal.Name));
        // The failed claim must not pay. The next line shows that the sound prize still adds its 5
        // coins.
        Assert.Equal(coins, server.Profile(ann.UserId).Coins);
        Assert.Equal(coins + 5, (await ann.Get<BingoUserProfile>($"{Prizes}claim/{sound}")).Coins);
        // Still stored, to be claimed once the row is mended: the next fetch names it again.
        Assert.Empty(await ann.Get<List<InboxPrize>>(Prizes + "fetch?offset=0&count=100"));
        // One report each for the first fetch, the refused claim and the second fetch. Unlike a
        // profile, a prize is not repaired, so each reading finds the damage again.
        Assert.Equal(3, faults.Count);
        faults.Clear();
    }

    [Fact]
    public async Task A_damaged_inbox_message_is_named_and_the_others_still_load()
    {
        var faults = new ConcurrentQueue<Exception>();
        await using var server = await TestServer.StartAsync(o => o with { OnError = faults.Enqueue });
        var ann = server.AddPlayer();
        var inbox = server.Get<Inbox>();
        // Returns the id of the stored message, by which Damage finds its row. Two calls give two
        // messages that differ only in id.
        long Send() =>
            inbox.SendMessage(
                ann.UserId,
                InboxMessageType.TeamRequestAccept,
                new InboxMessageData.TeamData { teamId = 1 }
            );
        var (damaged, sound) = (Send(), Send());
        await server.StopAsync();

        Damage(server, "inbox_messages", "message", damaged, "cut short");
        await server.ResumeAsync();

        var shown = await ann.Get<List<InboxMessage>>("/extension/inbox-messages/load?afterId=0");
        // afterId=0 asks for the messages from the start, so the missing one was left out for its
        // damage and not by the paging.
        Assert.Equal([sound], shown.Select(message => message.Id));
        Assert.Matches(
            $"Inbox message {damaged} .*{Database.FileName} is damaged",
            Assert.Single(faults).Message
        );
        faults.Clear();
    }

    [Fact]
    public async Task A_damaged_event_entry_is_named_and_the_rest_of_its_round_is_still_paid()
    {
        var faults = new ConcurrentQueue<Exception>();
        await using var server = await TestServer.StartAsync(o => o with { OnError = faults.Enqueue });
        var (ann, bob) = (server.AddPlayer(p => p.Level = 5), server.AddPlayer(p => p.Level = 5));
        var round = (await ann.Get<List<GameEvent>>("/extension/general/game-events/active"))[0];
        // Ann leads by far and has the sound entry; Bob, with 10 points, gets the damaged one.
        Play(server, round, ann.UserId, 5000);
        Play(server, round, bob.UserId, 10);
        await server.StopAsync();

        DamageEntry(server, bob.UserId, "$.Streak");
        // The round ends while the server is down, so it has to be settled with the damaged entry
        // already in the table.
        server.Clock.SetUtcNow(round.EndTime);
        await server.ResumeAsync();

        // The clock has jumped to the end of the round, so a new session is opened in case the old
        // token has run out.
        var fresh = ann with { Token = server.Get<Sessions>().Open(ann.UserId).token };
        // Bob's entry could not be read, yet Ann's prize is there, and only once.
        Assert.Single(await fresh.Get<List<InboxPrize>>(Prizes + "fetch?offset=0&count=100"));
        Assert.NotEmpty(faults);
        Assert.All(
            faults,
            fault =>
                Assert.Matches(
                    $"entry of player {bob.UserId} in event {round.Id} .*{Database.FileName} is damaged",
                    fault.Message
                )
        );
        faults.Clear();
    }

    /// <summary>
    /// Streak is not needed to rank a player, so damage to it leaves her place alone. Score is what
    /// the ranking rests on, so without it she has none.
    /// </summary>
    [Theory]
    [InlineData("$.Streak", true)]
    [InlineData("$.Score", false)]
    public async Task A_players_damaged_league_entry_is_named_and_the_league_and_its_board_still_served(
        string member,
        bool isRanked
    )
    {
        var faults = new ConcurrentQueue<Exception>();
        await using var server = await TestServer.StartAsync(o => o with { OnError = faults.Enqueue });
        var (ann, bob) = (server.AddPlayer(p => p.Level = 5), server.AddPlayer(p => p.Level = 5));
        var round = (await ann.Get<List<GameEvent>>(General + "league/active-events"))[0];
        Play(server, round, ann.UserId, 5000);
        Play(server, round, bob.UserId, 4000);
        await server.StopAsync();

        DamageEntry(server, ann.UserId, member);
        server.Clock.SetUtcNow(round.EndTime.AddMinutes(1));
        await server.ResumeAsync();
        ann = ann with { Token = server.Get<Sessions>().Open(ann.UserId).token };

        // The ended round still comes first, because Ann has not read its board yet. Her
        // unreadable entry must not make the server forget that she took part.
        Assert.Equal(round.Id, (await ann.Get<List<GameEvent>>(General + "league/active-events"))[0].Id);
        var board = await ann.Get<LeaderboardResult>(General + "league/leaderboard");
        var position = await ann.Get<LeaderboardItem>(
            $"/api/leaderboard/{round.GetLeaderboardId()}/position?userId={ann.UserId}&ascending=False"
        );
        Assert.Contains(bob.UserId, board.items.Select(row => row.userId));
        // A score that still reads keeps its place; one that does not leaves the player off the board.
        Assert.Equal(isRanked, board.items.Exists(row => row.userId == ann.UserId));
        // With a readable score Ann is first with 5000, ahead of Bob's 4000. Without one she gets
        // 0 points and a place below a full group: with a cap of 10, rank 11.
        Assert.Equal(isRanked ? (1, 5000) : (round.GroupCap + 1, 0), (position.rank, position.score));
        Assert.NotEmpty(faults);
        Assert.All(
            faults,
            fault =>
                Assert.Matches(
                    $"entry of player {ann.UserId} in event {round.Id} .*{Database.FileName} is damaged",
                    fault.Message
                )
        );
        faults.Clear();
    }

    [Fact]
    public async Task A_damaged_payment_is_named_and_the_players_other_payments_are_still_pending()
    {
        var faults = new ConcurrentQueue<Exception>();
        await using var server = await TestServer.StartAsync(o => o with { OnError = faults.Enqueue });
        var ann = server.AddPlayer();
        // Both payments are paid but not consumed, which is what keeps them in the list of pending
        // ones.
        var (damaged, sound) = (await BrowserPayments.Paid(ann), await BrowserPayments.Paid(ann));
        await server.StopAsync();

        Damage(server, "payments", "payment", damaged.Id, "cut short");
        await server.ResumeAsync();

        var pending = await ann.Get<List<Payment>>("/api/payment/pendings");
        Assert.Equal([sound.Id], pending.Select(payment => payment.Id));
        Assert.Matches(
            $"Payment {damaged.Id} .*{Database.FileName} is damaged",
            Assert.Single(faults).Message
        );
        var refusal = await Assert.ThrowsAsync<ApiException>(() =>
            ann.Get<bool>($"/api/payment/consume/{damaged.Id}")
        );
        Assert.Equal((500, "server-error"), (refusal.StatusCode, refusal.Name));
        // The list reported the damage once and the refused consume once more, as the row stays
        // damaged.
        Assert.Equal(2, faults.Count);
        faults.Clear();
    }

    /// <summary>
    /// Admits the player, joins the round and records one match, in that order. The score stands in
    /// the first three numbers of the tally, so it counts under either daubs or trophies. It works
    /// on the running server's own classes, so it has to be called before StopAsync or after a
    /// resume.
    /// </summary>
    private static void Play(TestServer server, GameEvent round, string userId, int points)
    {
        var play = server.Get<EventPlay>();
        play.Admit(server.Profile(userId), round.Id, round.TableId, cardCount: 1);
        play.Join(userId, round.Id);
        play.Record(userId, round.Id, new MatchTally(points, points, points, 0, [(1, 60)]));
    }

    private const string General = "/extension/general/";
    private const string TeamsRoot = "/extension/teams/";
    private const string Prizes = "/extension/general/inbox-prizes/";

    /// <summary>
    /// Level 10 and 5000 coins are enough to found a team, so a refusal in a test does not come
    /// from the founder's means.
    /// </summary>
    private static ApiCaller Founder(TestServer server) =>
        server.AddPlayer(profile => (profile.Level, profile.Coins) = (10, 5000));

    private static TeamSettings TeamSettings(string title) =>
        new(title, "", @public: true, "teambadge_001", minLevel: 0);

    /// <summary>
    /// Gives the means for a seat, not the seat itself: 10 keys and one golden sphere. The seat is
    /// taken by the Search that follows.
    /// </summary>
    private static ApiCaller Seated(TestServer server) =>
        server.AddPlayer(profile => (profile.Keys, profile.Spheres["golden"]) = (10, 1));

    private static string Damage(TestServer server, string userId, string damage) =>
        Damage(server, "players", "profile", userId, damage);

    /// <summary>
    /// Returns the texts set aside for one player, an empty list if there are none. Comparing the
    /// whole list shows both what was kept and that it was kept once.
    /// </summary>
    private static List<string> KeptAside(TestServer server, string userId)
    {
        using var connection = Open(server);
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT original FROM damaged_rows WHERE table_name = 'players' AND row_id = $id";
        read.Parameters.AddWithValue("$id", userId);
        using var rows = read.ExecuteReader();
        List<string> kept = [];
        while (rows.Read())
            kept.Add(rows.GetString(0));
        return kept;
    }

    // The table and column are the test's own words, never a player's.
    private static string Damage(TestServer server, string table, string column, object id, string damage)
    {
        using var connection = Open(server);
        using var read = connection.CreateCommand();
        // A parameter can stand for a value but not for a table or column, so those two are
        // written into the text and only the id is bound.
        read.CommandText = $"SELECT {column} FROM {table} WHERE id = $id";
        read.Parameters.AddWithValue("$id", id);
        var document = (string)read.ExecuteScalar()!;
        // Half of a JSON object lacks its closing brace, so it no longer parses: 1001 characters
        // become the first 500. The two replacements expect JSON without spaces after the colon
        // and leave the text as it is if nothing matches, so a change in how profiles are written
        // can quietly disarm them.
        document = damage switch
        {
            "cut short" => document[..(document.Length / 2)],
            "a word for a number" => Regex.Replace(document, "\"Coins\":\\d+", "\"Coins\":\"many\""),
            "no document at all" => "[]",
            _ => Regex.Replace(document, "\"UpdatedAt\":\"[^\"]*\"", "\"UpdatedAt\":\"yesterday\""),
        };
        using var write = connection.CreateCommand();
        write.CommandText = $"UPDATE {table} SET {column} = $document WHERE id = $id";
        write.Parameters.AddWithValue("$document", document);
        write.Parameters.AddWithValue("$id", id);
        // Exactly one row must change, or the test would go on with nothing damaged. The new text
        // is returned for comparison with KeptAside.
        Assert.Equal(1, write.ExecuteNonQuery());
        return document;
    }

    /// <summary>A word for a number in a member of the player's event entry, which the index still reads.</summary>
    private static void DamageEntry(TestServer server, string userId, string member)
    {
        using var connection = Open(server);
        using var damage = connection.CreateCommand();
        // json_set changes one member and keeps the rest valid JSON, unlike a cut. The path comes
        // from the test itself and is written into the statement.
        damage.CommandText =
            $"UPDATE event_entries SET entry = json_set(entry, '{member}', 'many') WHERE user_id = $id";
        damage.Parameters.AddWithValue("$id", userId);
        // The statement picks rows by player alone, so the player may have an entry in only one
        // event.
        Assert.Equal(1, damage.ExecuteNonQuery());
    }

    /// <summary>
    /// Opens the server's own database file; the caller disposes of the connection. Without
    /// pooling, disposing really closes the file, so no handle lingers when the server resumes.
    /// </summary>
    private static SqliteConnection Open(TestServer server)
    {
        var connection = new SqliteConnection(
            $"Data Source={Path.Combine(server.DataFolder, Database.FileName)};Pooling=false"
        );
        connection.Open();
        return connection;
    }
}
