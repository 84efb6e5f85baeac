/*
 * Checks that one player's token opens nothing of another's inbox or payments, and that public
 * profiles show four fields only. The first two tests give the owner something real and then try
 * to reach it as a second player, so a refusal can't come from there being nothing to find.
 */
namespace Tavorin.LocalServer.Tests;

public sealed class IsolationTests : ServerTest
{
    [Fact]
    public async Task A_token_reaches_no_other_players_inbox()
    {
        var (owner, snoop) = (Server.AddPlayer(), Server.AddPlayer());
        var prizeId = Server.SendPrize(owner.UserId, Coins(5));
        var messageId = Server
            .Get<Inbox>()
            .SendMessage(
                owner.UserId,
                InboxMessageType.TeamKick,
                new InboxMessageData.TeamData { teamId = 7 }
            );

        Assert.Empty(await snoop.Get<JArray>(General + "inbox-prizes/fetch?offset=0&count=100"));
        Assert.Empty(await snoop.Get<JArray>("/extension/inbox-messages/load?afterId=0"));
        await Refused("nothing-to-claim", Claim(snoop, $"inbox-prizes/claim/{prizeId}"));
        // Asks the inbox service directly, without HTTP, so the check on the owner must hold there
        // too and not just in the route.
        Assert.False(Server.Get<Inbox>().WithdrawPrize(snoop.UserId, prizeId));

        var message = Assert.Single(
            await owner.Get<List<InboxMessage>>("/extension/inbox-messages/load?afterId=0")
        );
        Assert.Equal((messageId, 7), (message.Id, message.ParseData<InboxMessageData.TeamData>()!.teamId));
        // 200 coins to start with and 5 from the prize: the snoop's attempts neither took it nor
        // spoiled it.
        Assert.Equal(205, (await Claim(owner, $"inbox-prizes/claim/{prizeId}")).Coins);
    }

    [Fact]
    public async Task A_token_reaches_no_other_players_payment()
    {
        var (owner, snoop) = (Server.AddPlayer(), Server.AddPlayer());
        var payment = await BrowserPayments.Paid(owner);

        Assert.Empty(await snoop.Get<JArray>("/api/payment/pendings"));
        // The answer is not-found, so it doesn't confirm to the snoop that such a payment exists.
        foreach (var action in new[] { "get", "verify", "consume" })
            await Refused("not-found", snoop.Get<JToken>($"/api/payment/{action}/{payment.Id}"));
        // The receipt is of a payment that was really made, and is refused because another player
        // made it.
        await Refused("invalid-receipt", Claim(snoop, "buy-coin-package", BrowserPayments.Receipt(payment)));
    }

    [Fact]
    public async Task Public_profiles_hold_nothing_private()
    {
        var other = Server.AddPlayer();
        Server.Get<GoogleSignIn>().Link(other.UserId, "secret identity");
        var reader = Server.AddPlayer() with { Language = "Persian" };

        var profiles = await reader.Post<JObject[]>(
            "/api/users/profile/public/get-batch",
            new[] { other.UserId, "nobody", "SIM001" }
        );

        // Three ids were asked for and two profiles come back: the unknown one is left out without
        // an error, and the rest keep the order of the request.
        Assert.Equal(
            [$"Player{other.UserId}", "خاله مهین"],
            profiles.Select(profile => profile.Value<string>("Name"))
        );
        // The full list of fields is compared, so a field added to public profiles fails here
        // until someone decides that it may be seen.
        Assert.Equal(
            ["Id", "Name", "Language", "MetaData"],
            profiles[0].Properties().Select(member => member.Name)
        );
        Assert.True(
            JToken.DeepEquals(
                profiles[0],
                await reader.Get<JObject>($"/api/users/profile/public/{other.UserId}")
            )
        );
    }
}
