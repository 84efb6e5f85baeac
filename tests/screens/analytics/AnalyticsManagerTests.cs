/*
 * Checks which reports the analytics facade sends to its services, in what order and with what
 * values. Most tests run inside AnalyticsRun.Start, call run.Facade and compare run.Take() with
 * the exact text lines recorded; Take also empties the record, so a later Take holds only what
 * came after it. Resource flows are held back until SendSourceSink. The profile in
 * ZuvuvEzu.Instance and the service in AnalyticsServices.Param are static state that some tests
 * replace midway, so the order of those assignments and the calls matters.
 */
using QuorvelSdk.Models;
using static Bingo.Analytics.AnalyticsManager;

namespace Tavorin.Screens.Tests;

public class AnalyticsManagerTests
{
    [Fact]
    public Task A_match_start_reports_its_players_and_what_it_used_up() =>
        AnalyticsRun.Start(run =>
        {
            // Four cards at three keys each make the sink of 12 keys. Cards are grouped by id,
            // golden twice and silver once, while the "free" card and the "free" sphere give no
            // line at all.
            var match = new MatchData
            {
                tableId = "pro",
                myPlayerCardNum = 4,
                keyPerCard = 3,
                cardIds = ["golden", "golden", "free", "silver"],
                sphereId = "free",
            };
            // The seats hold 4 + 1 + 2 = 7 cards, the MatchAllCards figure. One of the three ids
            // is listed as a bot, which leaves two real players.
            var tracker = new BingoMatchMakingTracker
            {
                participants = [Seat("me", cards: 4), Seat("you", cards: 1), Seat("bot", cards: 2)],
                botUserIds = ["bot"],
            };

            run.Facade.MatchStarted(match, tracker);
            // The resource lines at the end of the expected list need this call; MatchStarted only
            // queues them.
            run.Facade.SendSourceSink();

            Assert.Equal(
                [
                    "event Match_Started Table_Id pro Card_Count 4 Trophies 120 Segment blue",
                    "design Match_Started:pro:blue 4",
                    "event MatchAllCards Table_Id pro Card_Count 7",
                    "design MatchAllCards:pro 7",
                    "design BotNums:pro 1",
                    "design RealPlayerNums:pro 2",
                    "design ConsumeCard:golden 2",
                    "event ConsumeCard Type golden Amount 2 Segment blue",
                    "design ConsumeCard:silver 1",
                    "event ConsumeCard Type silver Amount 1 Segment blue",
                    "resource Sink Keys 12 Entry StartGame",
                    "resource Sink Cardgolden 2 Entry StartGame",
                    "resource Sink Cardsilver 1 Entry StartGame",
                ],
                run.Take()
            );
        });

    [Fact]
    public Task The_diagnostics_log_ids_but_never_the_one_that_logs_the_player_in() =>
        Launcher.Alone(async player =>
        {
            // Uses Begin inside Launcher.Alone because the assertions read the player's log, not
            // the recorded service lines.
            var facade = AnalyticsRun.Begin().Facade;
            await facade.TestAttribution();
            var id = await facade.DisplayAnalyticsInstanceId();

            Assert.Contains(player.Log, line => line.EndsWith($"App instance ID: {id}"));
            // The device id must not occur anywhere in a log line, so this searches the whole
            // line, while the check above looks only at the end.
            Assert.DoesNotContain(player.Log, line => line.Contains(App.DeviceId));
        });

    [Fact]
    public Task Flows_add_up_by_key_and_go_out_once_with_the_sinks_first() =>
        AnalyticsRun.Start(run =>
        {
            run.Facade.AddSource(ResourceEventType.GameKeys, new("Keys", 5, "GamePlay", "Won"));
            // Both sinks share a key, so they merge into one line of 12 + 8 = 20, which carries
            // the labels of the last one added, "Second".
            run.Facade.AddSink(ResourceEventType.GameKeys, new("Keys", 12, "Entry", "First"));
            run.Facade.AddSink(ResourceEventType.GameKeys, new("Keys", 8, "Entry", "Second"));
            // C# lets an enum hold a number it does not define. A flow under such a key must
            // neither throw nor appear in the output.
            run.Facade.AddSink((ResourceEventType)34, new("Nothing", 1, "Has", "ThisKey"));
            Assert.Empty(run.Take());

            run.Facade.SendSourceSink();
            // The second call must add nothing, which shows that sending clears the totals. The
            // sink line comes first although the source was added before it.
            run.Facade.SendSourceSink();
            Assert.Equal(
                ["resource Sink Keys 20 Entry Second", "resource Source Keys 5 GamePlay Won"],
                run.Take()
            );
        });

    [Fact]
    public Task Claimed_prizes_are_reported_although_the_profile_has_moved_on() =>
        AnalyticsRun.Start(run =>
        {
            PrizeItem coins = new() { type = ItemType.Coins, amount = 50 };
            PrizeItem card = new()
            {
                type = ItemType.Card,
                amount = 2,
                id = "cyan",
            };
            // The profile already stands at chest level 3 with an empty level-up prize. The
            // reports must take the prizes and chest level 2 from the arguments passed in, while
            // the Level 5 of the level-up lines comes from this profile.
            ZuvuvEzu.Instance.BingoProfile = new()
            {
                Level = 5,
                Chest = new() { level = 3 },
                LevelUpPrize = new(),
            };

            run.Facade.GetChestReward(
                new Chest
                {
                    level = 2,
                    unlockTrophies = 100,
                    prizes = [coins, card],
                }
            );
            run.Facade.GetLevelUpReward(new LevelUpPrizeItem { prizes = [coins] });

            Assert.Equal(
                [
                    "event Get_Chest_Reward UnlockTrophies 100 ChestLevel 2 Coins 50 Segment blue",
                    "design Get_Chest_Reward:blue 100",
                    "resource Source Coins 50 Chest Reward",
                    "resource Source Card 2 Chest Reward",
                    "event Get_Levelup_Reward Level 5 Segment blue",
                    "design Get_Levelup_Reward:blue 5",
                    "resource Source Coins 50 LevelUp Reward",
                    "event levelup level 5",
                ],
                run.Take()
            );
        });

    [Fact]
    public Task Tutorial_steps_end_once_a_reloaded_profile_has_finished_the_tutorial() =>
        AnalyticsRun.Start(run =>
        {
            run.Facade.TutorialStep(5, "IntoGameScene");
            // Swapping the profile between the two calls is the point: step 5 is reported under
            // the starting profile, and step 6 gives no line once the profile carries TutorialStep
            // 1.
            ZuvuvEzu.Instance.BingoProfile = new() { TutorialStep = 1 };
            run.Facade.TutorialStep(6, "Replay");

            Assert.Equal(
                ["design Tutorial_Step:5_IntoGameScene", "event Tutorial_Step5 Segment blue"],
                run.Take()
            );
        });

    [Fact]
    public Task A_purchase_reaches_each_service_in_its_own_unit_even_when_one_fails() =>
        AnalyticsRun.Start(run =>
        {
            // These are the lines that do not depend on the parameter service. They are kept apart
            // because both halves of the test expect them; in the first half, one parameter event
            // falls between the first line and the rest.
            string[] others =
            [
                "dimension 1 spender",
                "design Purchase:pack:Myket:blue 1.5",
                "business USD 15 IAP pack Shop",
                "revenue 1.5 USD",
                "event purchase price 1.5 sku pack market Myket",
                "revenue revenue 15000 IRR Myket",
            ];
            // The one amount of 1500 shows up as 1.5 in most lines, as 15 in the business line and
            // as 15000 in the IRR line.
            run.Facade.EcommercePurchase(1500, "pack");
            Assert.Equal(
                [
                    "property spender true",
                    others[0],
                    "event Purchase Currency USD Value 1.5 ItemId pack Coins 70 Keys 9 PowerUps 3 Level 4 Trophies 120 VideoAd_Count 0 Market Myket Segment blue",
                    .. others[1..],
                ],
                run.Take()
            );

            // From here each call to the parameter service throws. Its property and Purchase lines
            // drop out, and the remaining lines must still arrive complete and in the same order.
            AnalyticsServices.Param = new BrokenParamService();
            run.Facade.EcommercePurchase(1500, "pack");
            Assert.Equal(others, run.Take());
        });

    [Fact]
    public Task Without_the_parameter_service_the_other_reports_go_on() =>
        AnalyticsRun.Start(
            run =>
            {
                run.Facade.SignUpUser();
                SetUserPropertyReferral(3);
                run.Facade.Refer(3);

                // Signing up and setting the referral property leave no line without the parameter
                // service; only Refer reaches the other services.
                Assert.Equal(["design Refer:blue 3", "event refer count 3"], run.Take());
                // The version must not be stored as reported when the service was unavailable.
                Assert.False(Prefs.HasKey("AppVersion"));
            },
            paramServiceAvailable: false
        );

    [Fact]
    public Task A_second_login_runs_on_the_first_facade_and_does_not_repeat_the_version() =>
        AnalyticsRun.Start(run =>
        {
            var duplicate = Stage.Root.Add(new AnalyticsManager());
            // Runs the queued work first, since the duplicate manager is checked for destruction
            // right after.
            Stage.RunPosted();
            Assert.True(duplicate.IsDestroyed);

            // The login lines must carry the id of this new profile, so it has to be set before
            // SetSegment. The expected list has no version line, and the CheckNews design line
            // ends at its colon, where other tests show a segment.
            ZuvuvEzu.Instance.BingoProfile = new() { UserId = "next" };
            Instance!.SetSegment();
            run.Facade.CheckNews();

            Assert.Equal(
                [
                    "user next",
                    "enable",
                    "user next",
                    "timeout 00:30:00",
                    "event Login",
                    "progression Complete Login",
                    "event CheckNews",
                    "design CheckNews:",
                ],
                run.Take()
            );
        });

    /// <summary>
    /// Builds a participant for whom only the user id and the number of cards matter.
    /// Enumerable.Repeat puts the same CatalogCard object in each place, so the cards can be
    /// counted but not changed one by one.
    /// </summary>
    private static MatchParticipant<BingoParticipantDataV2> Seat(string userId, int cards) =>
        new()
        {
            metaData = new()
            {
                participant = new(userId, 0, new(), [.. Enumerable.Repeat(new CatalogCard(), cards)]),
            },
        };

    /// <summary>
    /// Fails in each member. The Task methods throw at the call itself instead of returning a
    /// failed task, so a caller has to guard the call and not just the await.
    /// </summary>
    private sealed class BrokenParamService : IParamService
    {
        public Task<DependencyStatus> CheckAndFixDependencies() => throw new IOException();

        public Task<string> GetAppInstanceId() => throw new IOException();

        public void EnableCollection() => throw new IOException();

        public void SetUserId(string userId) => throw new IOException();

        public void SetSessionTimeout(TimeSpan timeout) => throw new IOException();

        public void SetUserProperty(string name, string value) => throw new IOException();

        public void Send(string name, params (string Name, object? Value)[] parameters) =>
            throw new IOException();
    }
}
