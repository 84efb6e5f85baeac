using Bingo.Play;
using Bingo.View;

namespace Tavorin.Journeys.Tests;

/// <summary>The road to the friends page, and to a friendly match from it.</summary>
public static class FriendSteps
{
    extension(Player player)
    {
        public async Task<FriendsManager> OpenFriends()
        {
            await player.Click("Friends tab");
            await player.Until(() => !OverlayCanvas.IsLoading);
            await player.Wait(0.6);
            return await player.UntilSees<FriendsManager>();
        }

        /// <summary>Finds a player by name in the search popup and befriends them, leaving the popup open.</summary>
        public async Task AddFriend(string typedName, string shownName)
        {
            await player.Click("SearchFriends");
            await player.Wait(0.6);
            await player.Click("FriendName");
            await player.ClearField();
            await player.Type(typedName);
            await player.Click("SearchFriend");
            await player.UntilSees(shownName);
            await player.Click("Add");
            await player.UntilSees("Added");
        }

        /// <summary>Befriends one of the server's regulars, as a player would have done before this visit.</summary>
        public Tavorin.LocalServer.SimulatedPlayer BefriendsRegular(World world)
        {
            var regular = world.Server.Content.SimulatedPlayers[0];
            world.Server.Get<Tavorin.LocalServer.Friends>().Add(player.Profile.UserId, regular.Id);
            return regular;
        }

        /// <summary>
        /// Visits the friends page again and again until a befriended regular's invitation shows: each visit asks
        /// the server for invitations, and the regular's comes by chance.
        /// </summary>
        public async Task<InviteItem> UntilInvited()
        {
            await player.Wait(0.6);
            for (var visit = 0; visit < 30 && !player.CanClick("Accept"); visit++)
            {
                await player.Click("Home tab");
                await player.Wait(0.6);
                await player.OpenFriends();
            }
            return await player.UntilSees<InviteItem>();
        }

        /// <summary>Opens the referral page from the home screen's Invite button.</summary>
        public async Task<ReferralInfo> OpenReferral()
        {
            await player.Click("Invite");
            await player.Wait(0.6);
            return await player.UntilSees<ReferralInfo>();
        }

        /// <summary>Types a friend's code into the referral page and sends it.</summary>
        public async Task EnterCode(string code)
        {
            await player.Click("RefCode");
            await player.ClearField();
            await player.Type(code);
            await player.Click("SendCode");
        }

        /// <summary>Empties the text field that has the keyboard.</summary>
        public async Task ClearField()
        {
            while (player.All<TextField>().Any(field => field.IsFocused && field.Value.Length > 0))
                await player.Press(Key.Backspace);
        }

        /// <summary>The count on the Friends tab's button, or 0 when it shows none.</summary>
        public int FriendsBadge()
        {
            var tab = player.All<Node>().FirstOrDefault(node => node.Name == "Friends tab");
            var badge = player
                .All<Banner>()
                .FirstOrDefault(banner => tab is not null && banner.IsWithin(tab));
            return int.TryParse(badge?.Label.Value, out var count) ? count : 0;
        }

        /// <summary>Brings these cards to the friendly lobby that is open, and starts.</summary>
        public async Task<MMFriendlyManager> StartFriendly(params string[] cardIds)
        {
            await player.ChooseFriendly(cardIds);
            await player.Wait(PageSlide.Seconds + 0.1);
            return await player.UntilSees<MMFriendlyManager>();
        }

        /// <summary>Brings these cards to the friendly lobby that is open, and presses Start.</summary>
        public async Task ChooseFriendly(params string[] cardIds)
        {
            await player.ChooseCards(cardIds);
            await player.Click("Start");
        }

        /// <summary>Picks these cards in the friendly lobby, once it has slid in.</summary>
        public async Task ChooseCards(params string[] cardIds)
        {
            await player.Wait(PageSlide.Seconds + 0.1);
            await player.UntilSees<FriendlyMatchManager>();
            await player.PickCards(cardIds);
        }
    }
}
