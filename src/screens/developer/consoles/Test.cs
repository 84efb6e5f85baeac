/*
 * Puts server calls and small local checks behind the buttons of a developer console. Commands
 * ties each label to a method. Methods that call the server hand a routine to Run, which returns
 * at once, so their results appear in the log later; the local checks finish within the press.
 * Those that need the session read it from api, which OnCreated fills.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Bingo.Developer;

/// <summary>
/// Single operations of the server by hand: the questions page, challenges, event leaderboards, inbox prizes,
/// referral, the tutorial step and avatars, with a few self-checks of the random helpers. It uses the session
/// that start-up brought up.
/// </summary>
public sealed partial class Test : DevConsole
{
    private const string EquipTestAvatar = "avatar_002";
    private const string EquipBackAvatar = "avatar_001";

    private static readonly ULogger logger = LogManager.GetLogger(nameof(Test));

    /// <summary>
    /// Null until OnCreated has run, despite its type, so no command that uses the session may run
    /// before that.
    /// </summary>
    private ZuvuvEzu api = null!;

    public string referralCode { get; set; } = "";
    public string faqPage { get; set; } = "basicPage";

    /// <summary>The generator of the last weighted draw, replaced on every press.</summary>
    public DeterministicRandom? random { get; private set; }

    public override string Tag => logger.Tag;

    /// <summary>
    /// Each setting holds delegates to its property, so although the list is built anew on every
    /// read, older copies still read and write the current value.
    /// </summary>
    public override IReadOnlyList<ConsoleSetting> Settings =>
        [
            new(nameof(referralCode), () => referralCode, value => referralCode = value),
            new(nameof(faqPage), () => faqPage, value => faqPage = value),
        ];

    /// <summary>
    /// A method can be pressed only if it has an entry here; regexTest, being private, is reached
    /// from outside in no other way.
    /// </summary>
    public override IReadOnlyList<ConsoleCommand> Commands =>
        [
            new("Get FAQ Cached", GetFaqCached),
            new("Get FAQ Fresh", GetFaqFresh),
            new("Get  Active Challenge", GetChallenge),
            new("Claim Challenge Prize", ClaimChallengePrize),
            new("Check Event Leaderboards", CheckEventLeaderboards),
            new("Refresh Inbox Prizes", RefreshInboxPrizes),
            new("Test Share", ShareForReferral),
            new("Test Referral", TestReferral),
            new("Skip Tutorial", SkipTutorial),
            new(nameof(TestEquip), TestEquip),
            new("Test Rand", TestRand),
            new("regexTest", regexTest),
            new("Test Def", GetDef),
            new("rand", Testttt),
        ];

    /// <summary>
    /// Differs from GetFaqFresh only in the flag that LogFaq passes on to LoadFaq.
    /// </summary>
    public void GetFaqCached() => Run(() => LogFaq(clearCache: false));

    public void GetFaqFresh() => Run(() => LogFaq(clearCache: true));

    public void GetChallenge() =>
        Run(async () => logger.LogJson(LogLevel.Debug, await api.LoadActiveChallengeEvents()));

    public void ClaimChallengePrize() => Run(ClaimChallengeSequence);

    public void CheckEventLeaderboards() => Run(WalkEventLeaderboards);

    public void RefreshInboxPrizes() => Run(SweepInboxPrizes);

    public void ShareForReferral()
    {
        // If no page is listed for this market, the link is empty and the text is shared without
        // it.
        var link = MarketManager.Instance.storePages.GetValueOrDefault(Market.AndroidDirect, "");
        var text = $"بازی بینگوی تاورین رو نصب کن و با کد معرف {api.BingoProfile.UserId} جایزه بگیر!\n{link}";
        logger.Debug("Sharing: \n{0}", text);
        App.ShareText(text);
    }

    public void TestReferral() =>
        Run(async () =>
        {
            // A code that the server refuses is an ordinary outcome here, so just its message is
            // logged. Other errors pass on to the guard in Run and are logged as unhandled.
            try
            {
                await api.UseReferralCode(referralCode);
            }
            catch (ApiException error)
            {
                logger.Debug(error.Message);
            }
        });

    /// <summary>
    /// Once the profile holds step 1, AnalyticsManager.TutorialStep reports no further beats, since
    /// it does so only at step 0.
    /// </summary>
    public void SkipTutorial() => Run(() => api.UpdateTutorialStep(1));

    public void TestEquip() => Run(EquipSequence);

    public void TestRand()
    {
        // The seed is fixed and the first draw is thrown away, so the line shows the second draw
        // of one known sequence.
        var seeded = new DeterministicRandom(50023);
        seeded.Next(4);
        Plain(seeded.Next(4).ToString(CultureInfo.InvariantCulture));
    }

    public void GetDef()
    {
        List<string> invited = ["1", "2", "3"];
        List<string> others = ["1", "2"];
        // There is no 8 in the list, so nothing is removed. Both remaining ids are among the
        // invited, FirstOrDefault returns null, and true is logged.
        others.Remove("8");
        var notInvited = others.FirstOrDefault(id => !invited.Contains(id));
        logger.LogJson(LogLevel.Debug, string.IsNullOrEmpty(notInvited));
    }

    /// <summary>Picks how many of three cards get a puzzle, by weight, and which, at random.</summary>
    public void Testttt()
    {
        // Random.Next never returns a negative number, so the cast to uint keeps the seed as
        // drawn.
        random = new DeterministicRandom((uint)new Random().Next());
        List<GameLogicV2.Card> cards =
        [
            new() { daubed = 0, hasPuzzle = false },
            new() { daubed = 1, hasPuzzle = false },
            new() { daubed = 2, hasPuzzle = false },
        ];
        var count = Utils.GetWeightedRandomItem<int>([0, 1], [2, cards.Count], random.Next);
        // Each card gets a random sort key and the first ones are taken. Cards with equal keys
        // stay in list order, because OrderBy is stable. ToList fixes the pick, so the cards that
        // are marked are also the ones counted.
        var taken = cards.OrderBy(_ => random.Next(cards.Count)).Take(count).ToList();
        taken.ForEach(card => card.hasPuzzle = true);
        Plain(taken.Count.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Takes the session as it is at this moment, so start-up must have brought it up before the
    /// console is created.
    /// </summary>
    protected override void OnCreated() => api = ZuvuvEzu.Instance;

    private void regexTest()
    {
        // The pattern accepts 0.3 to 0.7 with at most one more digit. So 0.6 matches and is
        // written, as 0.75 would be, while 0.8 and 0.655 would not match.
        var match = Regex.Match("0.6", @"^0\.[3-7][0-9]?$", RegexOptions.IgnoreCase);
        if (match.Success)
            Plain(match.Value);
    }

    /// <summary>
    /// The page name is read when the routine runs, so a changed setting applies from the next
    /// press.
    /// </summary>
    private async Task LogFaq(bool clearCache) =>
        logger.LogJson(LogLevel.Debug, await api.LoadFaq(faqPage, clearCache));
}
