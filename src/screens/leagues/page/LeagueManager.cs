using Bingo.Menu;

namespace Bingo.Leagues;

/// <summary>
/// The league page: the player's tier and hero, the running league with a countdown that follows its life, the
/// way to its table, its board, and the prize or the word of comfort once it has ended.
/// </summary>
public sealed partial class LeagueManager : Widget, IStackable
{
    private static readonly ULogger logger = LogManager.GetLogger<LeagueManager>();

    private readonly Timer timer = new();
    private readonly LeagueSpeech speech;
    private LeagueInfo? leagueInfo;
    private Action playAction = () => { };
    private bool drawn;

    public LeagueManager()
    {
        Active = false;
        speech = new(leagueDialogues);
    }

    /// <summary>The moments of a league's life, as the page shows them.</summary>
    public enum State
    {
        UpComing = EventPhase.UpComing,
        OnGoing = EventPhase.OnGoing,
        Finished = EventPhase.Finished,
        Rewarded = EventPhase.Rewarded,
        Archived = EventPhase.Archived,
    }

    public State leagueState { get; private set; } = State.Archived;

    public GameEvent? leagueGameEvent { get; private set; }

    /// <summary>The tiers' looks, named in the language the page was made in.</summary>
    public LeagueData leagueData { get; } = LeagueData.Current;

    public LeagueLeaderboard leaderboard => leagueLeaderboard;

    public LeagueDialoguesManager dialogues => leagueDialogues;

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;
    private static BingoUserProfile Profile => Server.BingoProfile;

    public static State GetState(GameEvent? league) =>
        (State)EventLifeCycle.OfLeague(league, ZuvuvEzu.Utc, Profile.LeagueId);

    public void Open()
    {
        PopupManager.Instance.Push(this);
        logger.Swallow(LoadLeaguesAsync());
    }

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push()
    {
        this.SlideIn(Ease.OutBack);
        if (!drawn)
            InitBasicInfo();
    }

    public void Pop()
    {
        this.SlideOut(Ease.InBack);
        AudioManager.Instance?.PlaySfx(SfxLib.Click);
    }

    /// <summary>Draws the player's tier: the heroes up to it lit, the arrow under it, its hero, frames and title.</summary>
    public void InitBasicInfo()
    {
        drawn = true;
        var tier = Profile.League;
        leagueLeaderboard.leagueLevel = tier;
        tierRow.Show(leagueData, tier);
        heroView.Show(leagueData[tier]);
    }

    /// <summary>While the celebration is up, the page's own hero steps aside for the one it shows.</summary>
    public void ShowHero(bool shown) => heroView.Active = shown;

    public void InitLeagueTutorial(LiveOpsStory story) => StoryHooks.ShowIn(storyContainer, story);

    public void OpenCardSelectionPage()
    {
        if (leagueGameEvent is not { } league || ZuvuvEzu.Utc > league.EndTime - league.EndOffset)
            return;
        var table = Server.Catalog.gameEventTables.Find(table => table.id == league.TableId);
        if (table is null)
        {
            OverlayCanvas.Instance.ShowToast(Localize.Get("Room Not Found"), Vector2.Zero);
            return;
        }
        if (LiveOpsHooks.OpenTable is not { } open)
        {
            logger.Warning("No table picker is wired for the league's table {0}", table.id);
            return;
        }
        open(table, league, EventMetaData.Of(league).LiveOpsStory);
    }

    public void OpenLeagueInfo()
    {
        leagueInfo ??= infoContainer.Add(new LeagueInfo());
        var meta = leagueGameEvent is { } league ? EventMetaData.Of(league) : null;
        leagueInfo.Open(
            new(meta?.Description ?? "", leagueGameEvent?.MinScore, Profile.League, storyContainer)
        );
        AudioManager.Instance?.PlaySfx(SfxLib.PopUp);
    }

    public void LinkToUpdate() => MarketManager.Instance.OpenMarketPage();

    /// <summary>Applies a state: what the play button does, then the badges.</summary>
    public void SetState(State state)
    {
        leagueState = state;
        playAction = state switch
        {
            State.UpComing => () => Toast(Localize.Get("This league is not started!")),
            State.OnGoing => OpenCardSelectionPage,
            State.Finished => () =>
                Toast(
                    Localize.Get("This league is finished!")
                        + Localize.Get("and the winners will be announced in a few minutes")
                ),
            _ => () => Toast(Localize.Get("This league is finished!")),
        };
        SetInfo();
    }

    protected override void OnDisabled()
    {
        timer.KillSequence();
        countdownTxt.Value = "";
        leagueLeaderboard.Active = false;
        // What the hero said belongs to that look; the next opening chooses afresh.
        leagueDialogues.Hide();
    }

    protected override void OnDestroyed() => timer.Dispose();

    private async Task LoadLeaguesAsync()
    {
        if (Profile.Level < RemoteSettingsData.Instance.leagueMinLevel)
        {
            levelGate.Active = true;
            // Nothing is loaded behind the gate: no time to count, no round to call closed or to play now.
            countdownArea.Active = expiredPanel.Active = playNow.Active = false;
            play.Label.Active = true;
            levelGateTxt.Value = Localize
                .Get("Min level # is required!")
                .Replace("#", $"{RemoteSettingsData.Instance.leagueMinLevel}");
            return;
        }
        await OverlayCanvas.WrapApiCall(
            async () =>
            {
                var leagues = await Server.LoadActiveLeagueEvents();
                if (!IsDestroyed)
                    HandleLeague(leagues);
            },
            onRefusal: error => Dialog.OpenTryAgain(error.Message, () => logger.Swallow(LoadLeaguesAsync()))
        );
    }

    private void HandleLeague(List<GameEvent> leagues)
    {
        if (leagues is not [var league, ..] || ZuvuvEzu.Utc < league.ShowStart)
        {
            leagueGameEvent = null;
            SetState(State.Archived);
            countdownArea.Active = false;
            return;
        }
        leagueGameEvent = league;
        var state = GetState(league);
        SetState(state);
        StartCountdown(state);
        logger.Swallow(GetLeaderBoard(league));
    }

    private void StartCountdown(State state)
    {
        var league = leagueGameEvent!;
        switch (state)
        {
            case State.UpComing:
                Count("Start from", league.StartTime, () => MoveOn(State.OnGoing));
                break;
            case State.OnGoing:
                Count("End till", league.EndTime - league.EndOffset, () => MoveOn(State.Finished));
                break;
            case State.Finished:
                Count(
                    "Till announcing",
                    league.EndTime,
                    () =>
                    {
                        // The clock alone says the league is over: whether the player took part, the board tells.
                        SetState(State.Rewarded);
                        CheckPrizeRightAfterTimeOut();
                    }
                );
                break;
            default:
                countdownArea.Active = false;
                break;
        }
    }

    private void MoveOn(State state)
    {
        SetState(state);
        StartCountdown(state);
    }

    private void Count(string title, DateTime target, Action onEnd)
    {
        countdownArea.Active = true;
        countdownTitle.Value = Localize.Get(title) + ":";
        timer.StartTimerTxt(target, countdownTxt, onEnd);
    }

    private void CheckPrizeRightAfterTimeOut()
    {
        if (leagueGameEvent is { } league && Server.CanClaimLeaguePrizes(league))
            logger.Swallow(GetLeaderBoard(league));
    }

    private void SetInfo()
    {
        ShowBadges();
        // The sign hung across the button hides its word, which would show round the sign's edges.
        play.Label.Active = !expiredPanel.Active;
    }

    private void ShowBadges()
    {
        expiredPanel.Active = updatePanel.Active = playNow.Active = false;
        play.Active = true;
        if (leagueState is State.UpComing or State.Archived || leagueGameEvent is not { } league)
        {
            expiredPanel.Active = true;
            return;
        }
        if (EventMetaData.Of(league).NeedsNewerThan(App.Version))
        {
            updatePanel.Active = true;
            play.Active = false;
            return;
        }
        var canJoin = league.CanJoin(ZuvuvEzu.Utc);
        playNow.Active = canJoin && Profile.LeagueId != league.Id;
        expiredPanel.Active = string.IsNullOrEmpty(Profile.LeagueId) && !canJoin;
    }

    /// <summary>Reloads the board; only a load of this opening that succeeds may lead to a prize or a speech.</summary>
    private async Task GetLeaderBoard(GameEvent league)
    {
        leagueLeaderboard.RemoveItems();
        if (string.IsNullOrEmpty(Profile.LeagueId))
            return;
        if (!await leagueLeaderboard.GetLeaderBoardData(league) || IsDestroyed)
            return;
        if (leagueState == State.Rewarded)
            CheckGetPrize(league);
        speech.Choose(
            new(
                GetState(league),
                leagueLeaderboard.playerScore,
                leagueLeaderboard.playerRank,
                league.Prizes.Count
            ),
            league,
            Profile.League
        );
    }

    private void CheckGetPrize(GameEvent league)
    {
        if (!Server.CanClaimLeaguePrizes(league))
            return;
        Prefs.SetString(SavedPrefKeys.LeagueId, league.Id);
        Prefs.Save();
        var result = leagueLeaderboard.leaderboardResult!;
        if (Server.CanGetLeaguePrize(result, league))
        {
            var celebration = celebrationContainer.Add(new LeagueCelebrationManager());
            celebration.BringToFront();
            celebration.Open(new(league, leagueLeaderboard.playerRank, this));
            return;
        }
        if (result.items.Find(item => item.userId == Profile.UserId) is not { } row)
            return;
        Dialog.OpenDefault(
            Localize.Get(
                league.Prizes.ContainsKey((int)row.rank)
                    ? "You did not earn the minimum points required to receive the prize"
                    : "You didn't reach the top players, wait for next league!"
            )
        );
    }

    private void Play() => playAction();

    private void Toast(string text) => OverlayCanvas.Instance.ShowToast(text, LocalPosition);

    /// <summary>What the speech is chosen by.</summary>
    public readonly record struct InitDialogeData(State state, int score, int rank, int topRanks);
}
