using Bingo.Album;
using Bingo.Economy;
using Bingo.Events;
using Bingo.Help;
using Bingo.Inbox;
using Bingo.Leagues;
using Bingo.Play;
using Bingo.View;

namespace Bingo.Menu;

public sealed partial class MenuManager
{
    /// <summary>
    /// Makes each of the menu's screens once and lets it go, as steps for the title's idle frames, so that the
    /// menu's first frame finds their code loaded and their statics set. Made cold all at once, as the scene
    /// opened, they held that frame up for a tenth of a second or more; made again, a twentieth of that.
    /// Nothing made here joins the stage, so none of it starts, calls the server or listens.
    /// </summary>
    public static Queue<Action> WarmUpSteps() =>
        new([
            () => _ = new TeaHouse(),
            () => _ = new MenuBtnsManager(),
            () => _ = new ChestManager(),
            () => _ = new ProfileMainMenu(),
            () => _ = new CurrencyItemsManager(),
            () => _ = new ShopManager(),
            () => _ = new TeamManager(),
            () => _ = new FriendsManager(),
            () => _ = new EventsManager(),
            () => _ = new GameModesManager(),
            () => _ = new LiveOpsMatchManager(),
            () => _ = new FriendlyMatchManager(),
            () => _ = new ReferralInfo(),
            () => _ = new ChallengeManager(),
            () => _ = new ProfileManager(),
            () => _ = new AvatarsManager(),
            () => _ = new MenuSettingManager(),
            () => _ = new InboxManager(),
            () => _ = new WOFManager(),
            () => _ = new CollectionHandler(),
            () => _ = new FAQManager(),
            () => _ = new TeamInfoManager(),
            () => _ = new TeamMemberInfo(),
            () => _ = new LeaderBoardManager(),
            () => _ = new LeagueManager(),
            () => _ = new MiscManager(),
            () => _ = new MenuPopupsManager(),
            () => _ = new MenuManager(),
        ]);
}
