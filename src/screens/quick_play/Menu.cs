/*
 * Starts a match from a minimal menu with a fixed table, card and sphere. PlayOnline searches,
 * obtains a terminal, hands both results over and loads the game scene; PlayOffline loads the same
 * scene with no terminal. The hand-over is static state, so it must be set before the scene loads.
 * The status label serves both the player count and any error.
 */
using Bingo.Analytics;

namespace Bingo.QuickPlay;

/// <summary>A bare menu that leads straight into a match, for trying things out.</summary>
public sealed partial class Menu : Widget
{
    public const string SceneName = SceneNames.QuickPlay;

    private const string Table = "rookie";
    private const string Card = "normal";
    private const string Sphere = "normal";

    private static readonly ULogger logger = LogManager.GetLogger(nameof(Menu));

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;

    public void ToggleMute() => effectsSwitch.Toggle();

    public void ToggleMuteMusic()
    {
        // Analytics hears of the change only when Toggle returns true.
        if (musicSwitch.Toggle())
            AnalyticsManager.Instance?.MuteMsic();
    }

    public void PlaySfx(string sfx) => AudioManager.Instance?.PlaySfx(sfx);

    public void PlayMusic(string music) => AudioManager.Instance?.PlayMusic(music);

    public async Task PlayOnline()
    {
        ShowSearching(true);
        try
        {
            // ShowPlayerCount is passed as the callback that updates the label with a tracker. The
            // null event id goes with isEvent: false below.
            var tracker = await Server.FindMatch(Table, [Card], Sphere, eventId: null, ShowPlayerCount);
            foreach (var participant in Server.GetTrackerParticipantsData(tracker))
            {
                logger.Info("Participant DisPlayName: {0}", participant.profile.Name);
                logger.Info("Participant AvatarId: {0}", participant.profile.MetaData.Avatar);
            }

            MatchHandOver.HandOver(await Server.GetTerminal(tracker, isEvent: false), tracker);
            Stage.Load(SceneNames.Game);
        }
        catch (ApiException error)
        {
            logger.Error(error);
            // Only a failure enables the buttons again; on success the scene is replaced.
            ShowSearching(false);
            playerCountText.Value = error.Message;
        }
    }

    public void PlayOffline()
    {
        // Clears any terminal left by an earlier online match, which would otherwise still be
        // there when the game scene loads.
        MatchHandOver.terminal = null;
        Stage.Load(SceneNames.Game);
    }

    protected override void OnEnabled()
    {
        // Opened without the bootstrap scene, there is nobody signed in to play as.
        if (AudioManager.Instance is null)
            Stage.Load(SceneNames.Loading);
        else
            _ = ZuvuvEzu.Instance;
    }

    protected override void OnStarted() => PlayMusic(nameof(MusicLib.Main));

    /// <summary>
    /// Missing lists count as zero. Bots are not subtracted: 5 participants and 3 bot ids give "5
    /// Players" and "(3 Bots)".
    /// </summary>
    private void ShowPlayerCount(BingoMatchMakingTracker tracker) =>
        playerCountText.Value = Localize.Get(
            "{0} Players\n({1} Bots)",
            tracker.participants?.Count ?? 0,
            tracker.botUserIds?.Count ?? 0
        );

    private void ShowSearching(bool searching) =>
        onlineButton.Interactable = offlineButton.Interactable = !searching;
}
