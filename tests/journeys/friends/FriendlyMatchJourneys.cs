using Api.Models;
using Bingo.View;

namespace Tavorin.Journeys.Tests;

/// <summary>Two players, each with a data folder of their own, on one server.</summary>
public sealed class FriendlyMatchJourneys
{
    private const string Bijan = "Bijan";
    private const string Cyrus = "Cyrus";

    [Fact]
    public async Task A_friend_added_by_name_in_other_letters_is_invited_and_they_play_it_out()
    {
        await using var world = await World.Start();
        var guestIsIn = new TaskCompletionSource();
        var host = world.Launch(async player =>
        {
            await player.StartAsRegular(world, profile => profile.Keys = 5);
            await guestIsIn.Task;
            await player.OpenFriends();
            await player.AddFriend("bIJAN", Bijan);
            await player.Press(Key.Escape);
            await player.Click("Invite");
            await player.Click("Play with friends");
            await player.StartFriendly("normal");
            await player.UntilSees("2/2", seconds: 60);
            await PlayOut(world, player);
        });
        var guest = world.Launch(
            async player =>
            {
                await player.StartAsRegular(world, Named(Bijan));
                guestIsIn.SetResult();
                await player.Until(() => player.FriendsBadge() == 1, seconds: 60);
                await player.Shot("friends-badge");
                await player.OpenFriends();
                var row = await player.UntilSees<InviteItem>();
                await player.Wait(1.2);
                await player.Shot("friends-invitation");
                Assert.Matches(
                    @"^0[01]:\d\d$",
                    player
                        .All<Label>()
                        .First(label => label.IsWithin(row) && label.Value!.Contains(':'))
                        .Value
                );
                await player.Click("Accept");
                // The guest takes the last seat, and the match begins at once.
                await player.ChooseFriendly("normal");
                await PlayOut(world, player);
            },
            device: "bijan"
        );
        await Task.WhenAll(host, guest);
    }

    [Fact]
    public async Task A_guest_who_leaves_and_a_host_who_cancels_pay_nothing()
    {
        await using var world = await World.Start();
        var guestIsIn = new TaskCompletionSource();
        var guestHasLeft = new TaskCompletionSource();
        world.Server.AddAccount("cyrus", Named(Cyrus));
        var host = world.Launch(async player =>
        {
            await player.StartAsRegular(world, profile => profile.Keys = 5);
            await guestIsIn.Task;
            await player.OpenFriends();
            await player.AddFriend(Bijan.ToUpperInvariant(), Bijan);
            await player.Click("FriendName");
            for (var i = 0; i < Bijan.Length; i++)
                await player.Press(Key.Backspace);
            await player.Type(Cyrus);
            await player.Click("SearchFriend");
            await player.Click("Add");
            await player.UntilSees("Added");
            await player.Press(Key.Escape);
            // A third seat, for a friend who never answers, keeps the match open once the guest is in.
            foreach (var invite in player.All<Label>().Where(label => label.Phrase == "Invite").ToList())
                await player.Click(invite);
            await player.Click("Play with friends");
            await player.StartFriendly("normal");
            await player.UntilSees("2/3", seconds: 60);
            await guestHasLeft.Task;
            await player.Click("Cancel match");
            await player.UntilSees("Are you sure to cancel matchmaking?");
            await player.Click("Yes");
            await player.UntilSees("Match canceled", seconds: 30);
            await player.Click("OK");
            Assert.Equal(5, world.Server.Profile(player.Profile.UserId).Keys);
        });
        var guest = world.Launch(
            async player =>
            {
                await player.StartAsRegular(
                    world,
                    profile => (profile.InternalProfile!.Name, profile.Keys) = (Bijan, 5)
                );
                guestIsIn.SetResult();
                await player.Until(() => player.FriendsBadge() == 1, seconds: 60);
                await player.OpenFriends();
                await player.Click("Accept");
                await player.StartFriendly("normal");
                await player.Click("Leave match");
                await player.UntilSees("Are you sure you want to leave this game?");
                await player.Wait(0.5);
                await player.Shot("friendly-leave-question");
                await player.Click("Yes");
                await player.Until(() => !player.Sees<Bingo.Play.MMFriendlyManager>());
                guestHasLeft.SetResult();
                Assert.Equal(5, world.Server.Profile(player.Profile.UserId).Keys);
            },
            device: "bijan"
        );
        await Task.WhenAll(host, guest);
    }

    private static Action<BingoUserProfile> Named(string name) =>
        profile => profile.InternalProfile!.Name = name;

    /// <summary>Plays the match to its end, and finds the wallet that the server keeps.</summary>
    private static async Task PlayOut(World world, Player player)
    {
        await player.UntilSees<GameController>(seconds: 30);
        await player.PlayOutAndClaim();
        await player.UntilBackOut();
        await player.UntilInMenu();
        var stored = world.Server.Profile(player.Profile.UserId);
        Assert.Equal(
            (stored.Coins, stored.Keys, stored.Trophies),
            (player.Profile.Coins, player.Profile.Keys, player.Profile.Trophies)
        );
    }
}
