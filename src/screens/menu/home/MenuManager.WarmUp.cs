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
    /// Nothing made here joins the stage, so none of it starts, calls the server or listens; each is destroyed at
    /// once, which ends the tweens that its making began.
    /// </summary>
    public static Queue<Action> WarmUpSteps() =>
        new([
            () => new TeaHouse().Destroy(),
            () => new MenuBtnsManager().Destroy(),
            () => new ChestManager().Destroy(),
            () => new ProfileMainMenu().Destroy(),
            () => new CurrencyItemsManager().Destroy(),
            () => new ShopManager().Destroy(),
            () => new TeamManager().Destroy(),
            () => new FriendsManager().Destroy(),
            () => new EventsManager().Destroy(),
            () => new GameModesManager().Destroy(),
            () => new LiveOpsMatchManager().Destroy(),
            () => new FriendlyMatchManager().Destroy(),
            () => new ReferralInfo().Destroy(),
            () => new ChallengeManager().Destroy(),
            () => new ProfileManager().Destroy(),
            () => new AvatarsManager().Destroy(),
            () => new MenuSettingManager().Destroy(),
            () => new InboxManager().Destroy(),
            () => new WOFManager().Destroy(),
            () => new CollectionHandler().Destroy(),
            () => new FAQManager().Destroy(),
            () => new TeamInfoManager().Destroy(),
            () => new TeamMemberInfo().Destroy(),
            () => new LeaderBoardManager().Destroy(),
            () => new LeagueManager().Destroy(),
            () => new MiscManager().Destroy(),
            () => new MenuPopupsManager().Destroy(),
            () => new MenuManager().Destroy(),
        ]);
}
