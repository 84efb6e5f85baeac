/*
 * Puts the player, the saved preferences and the menu's data into a named situation and checks
 * which popups the queue lines up, and in what order. The test first sets a common starting state,
 * Arrange then changes what the situation needs, and Opened runs the queue with openers that write
 * down a word each. The words joined by spaces are compared with the expected text. Part of the
 * state is static or saved, so it is set explicitly before Arrange runs.
 */
using Bingo.Economy;
using Bingo.Menu;
using Bingo.View;

namespace Tavorin.Screens.Tests;

/// <summary>
/// What the menu's popup queue chooses. The menu opens only the special offer so far, so the queue is tried with
/// openers that note what they are asked to open.
/// </summary>
public class PopupChoiceTests
{
    [Theory]
    [InlineData("two inbox prizes", "prize prize")]
    [InlineData("new player", "offer")]
    [InlineData("starter offer seen", "league:open")]
    [InlineData("starter offer over", "league:open")]
    [InlineData("league seen", "event:open")]
    [InlineData("second opening", "wheel ask suggest faq")]
    [InlineData("after a match", "wheel ask rate suggest faq")]
    [InlineData("nothing is due", "")]
    public async Task The_queue_takes_prizes_or_one_promotion_or_the_prompts(
        string situation,
        string expected
    )
    {
        await using var world = await World.Start();
        var opened = await world.Launch(async player =>
        {
            await player.StartInMenu(world);
            var (profile, now) = (ZuvuvEzu.Instance.BingoProfile, ZuvuvEzu.Utc);
            (profile.Level, profile.WheelOfFortune!.availableFrom) = (2, now.AddHours(-1));
            Prefs.SetInt(SavedPrefKeys.TutorialStep, 6);
            Prefs.SetInt(SavedPrefKeys.WinRateUs, 2);
            Prefs.SetInt(SavedPrefKeys.AskToReferCode, 0);
            Prefs.SetInt(SavedPrefKeys.SuggestToRefer, 0);
            // Promotions belong to the first opening of the menu and the prompts to later ones, so
            // the two situations that expect prompts turn this back on.
            MenuManager.menuOpenedBefore = false;
            // Just one of the three is running now: the first ended an hour ago and the second
            // starts in an hour. The same list serves as leagues and as events, which is why both
            // results end in "open".
            List<GameEvent> events = [Event("closed", -9, -1), Event("early", 1, 9), Event("open", -1, 9)];
            var data = new MenuManager.PopUpsData([], events, events);

            Arrange(situation, profile, data);
            return Opened(data);

            GameEvent Event(string id, int fromHour, int toHour) =>
                new()
                {
                    Id = id,
                    StartTime = now.AddHours(fromHour),
                    EndTime = now.AddHours(toHour),
                };
        });
        Assert.Equal(expected, opened);
    }

    private static void Arrange(string situation, BingoUserProfile profile, MenuManager.PopUpsData data)
    {
        // The account is 30 days old here, as StartInMenu made it; cases that depend on its age
        // move CreatedAt themselves.
        switch (situation)
        {
            case "new player":
                profile.CreatedAt = ZuvuvEzu.Utc;
                break;
            case "two inbox prizes":
                data.inboxPrizes.AddRange(new(), new());
                break;
            case "starter offer seen":
                profile.CreatedAt = ZuvuvEzu.Utc;
                // The offer is remembered by the short date on which it ends, so the saved text
                // must be worked out from the same creation time and the pack's own hours to count
                // as seen.
                var hours = RemoteSettingsData.Instance.bundlePacks.First(pack => pack.isStarter).expireHours;
                Prefs.SetString(
                    SavedPrefKeys.BundleSpecialOffer,
                    SpecialOffer.ShortDate(profile.CreatedAt.AddHours(hours))
                );
                break;
            case "starter offer over":
                profile.CreatedAt = profile.CreatedAt.AddYears(-1);
                break;
            case "league seen":
                profile.CreatedAt = profile.CreatedAt.AddYears(-1);
                // The running league counts as opened when its id is saved, and the queue moves on
                // to the event.
                Prefs.SetString(SavedPrefKeys.OpenedLeagueId, "open");
                break;
            case "second opening":
                MenuManager.menuOpenedBefore = true;
                break;
            case "after a match":
                // A match played is the one difference from the second opening, and it adds "rate"
                // between "ask" and "suggest".
                MenuManager.menuOpenedBefore = GameController.gamePlayed = true;
                break;
            case "nothing is due":
                MenuManager.menuOpenedBefore = true;
                (profile.UsedReferral, profile.ReferredCount) = (true, 1);
                // With the wheel counted from this moment, and no longer from an hour ago, it is
                // not offered.
                profile.WheelOfFortune!.availableFrom = ZuvuvEzu.Utc;
                Prefs.SetInt(SavedPrefKeys.MenuTutOf("FAQ"), 1);
                break;
        }
    }

    private static string Opened(MenuManager.PopUpsData data)
    {
        List<string> opened = [];
        var queue = new MenuPopupsManager
        {
            Openers = new()
            {
                InboxPrize = _ => opened.Add("prize"),
                SpecialOffer = (_, _) => opened.Add("offer"),
                League = league => opened.Add($"league:{league.Id}"),
                Event = gameEvent => opened.Add($"event:{gameEvent.Id}"),
                Wheel = () => opened.Add("wheel"),
                AskToReferral = () => opened.Add("ask"),
                RateUs = () => opened.Add("rate"),
                SuggestToRefer = () => opened.Add("suggest"),
                FaqTutorial = () => opened.Add("faq"),
            },
        };
        queue.InitPopUps(data);
        // Opening is delayed in the queue's entries, so nothing is noted until the actions are run
        // here, in the order of the queue.
        foreach (var entry in queue.popUpPanels)
            entry.delayedAction!.Invoke();
        return string.Join(' ', opened);
    }
}
