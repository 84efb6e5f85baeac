using Api.Models;
using Bingo.Album;
using Bingo.Economy;
using Bingo.Events;
using Bingo.Help;
using Bingo.Menu;
using Bingo.View;

namespace Tavorin.Journeys.Tests;

/// <summary>The last days of the week: the album, a new name, the rating, the gift and the help tutorial.</summary>
public static class WeekEnd
{
    /// <summary>The album's first memory and its story, a new name, the wheel from the shop and a match.</summary>
    public static async Task SixthDay(World world, Player player, string language)
    {
        await player.StartAgain();
        await player.PassOverPromotion(world);

        // The stars of the week's full cards pay for the first memory.
        var album = await player.OpenAlbum();
        Assert.True(await player.ReadStory() >= 5);
        await player.Click("Claim");
        await player.UntilRevealed();
        await player.Click("Read the story");
        Assert.True(await player.ReadStory() >= 5);
        await player.UntilSees("Read the story");
        await player.Click("Close memory");
        await player.Until(() => !album.itemRevealHandler.ActiveInTree);
        var held = world.Server.Profile(player.Profile.UserId);
        Assert.Equal(
            held.Inventory.Where(item => item.type == InventoryItemType.QuilloMemory).Select(item => item.id),
            player.Memories
        );
        Assert.NotEmpty(player.Memories);
        await player.Press(Key.Escape);
        await player.Until(() => !album.ActiveInTree);

        await ChangeName(world, player, language == "Persian" ? "شیرین بانو" : "Shirin Banu");

        await WeekShopping.SpinInTheShop(world, player);
        await player.PlayMatch(world, "rookie", "normal", "normal");
        await player.SettleArrival(world);
    }

    /// <summary>
    /// The running event, from its promotion to a match at its table; after that won match the rating, and the gift
    /// for following.
    /// </summary>
    public static async Task SeventhDay(World world, Player player)
    {
        await player.StartAgain();
        Assert.IsType<PopUpPromote>(await player.SettleArrival(world));
        await player.Wait(0.6);
        await player.Click("GoToEvent");
        var tab = await player.UntilSees<EventsManager>();
        await player.Until(() => tab.Rows.Any() && !OverlayCanvas.IsLoading);
        await player.Wait(0.6);
        var running = player.CardIn(tab, EventPhase.OnGoing);
        await WeekShopping.SpinInTheShop(world, player);
        await player.Click("Events tab");
        await player.Wait(0.6);
        await player.Click(running.Name);
        await player.PlayEventTable(toldStory: false, "normal", "normal");
        var prompt = Assert.IsType<RateUsManager>(await player.SettleArrival(world));
        await player.Until(() => prompt.startsContainer.Active && prompt.yellowTxt.RawText != "");
        await player.Wait(1);
        await player.Click("Star5");
        await player.Until(() => !prompt.Active && !MenuManager.Instance.backpopUp.Active);

        var coins = world.Server.Profile(player.Profile.UserId).Coins;
        await player.Click("Gift");
        await player.UntilSees<SocialMediaManager>();
        await player.Wait(0.6);
        await player.Click("Follow");
        await player.LookAway();
        var gift = Localize.Get("You received # coins as a gift").Replace("#", "100");
        await player.Answer(gift, "Claim Coins");
        Assert.Equal(coins + 100, (await player.UntilWalletMatches(world)).Coins);
        await player.Press(Key.Escape);
        await player.Until(() => !player.Sees<SocialMediaManager>());
        Assert.False(player.Sees("Gift"));
    }

    /// <summary>Back in the game the same evening: the invitation to bring friends leads to the referral page.</summary>
    public static async Task SeventhDayAgain(World world, Player player)
    {
        await player.StartAgain();
        Assert.IsType<SuggestRefer>(await player.SettleArrival(world));
        await player.Wait(0.6);
        await player.Click("OpenReferral");
        await player.UntilSees<ReferralInfo>();
        await player.Wait(0.6);
        Assert.Contains(player.Profile.UserId, player.Texts);
        Assert.False(player.Sees("SendCode"));
        await player.Press(Key.Escape);
        await player.Until(() => !player.Sees<ReferralInfo>());
        // The friend's code was sent once, and the friend claimed the step it earned once.
        Assert.Equal(1, world.Link().Opened("use-referral-code"));
        Assert.Equal(1, world.Link("bijan").Opened("claim-referred-reward"));
    }

    /// <summary>
    /// Once more: the help tutorial leads to the answers, which the corner menu then opens again, and the album is
    /// as the week left it.
    /// </summary>
    public static async Task LastLook(World world, Player player)
    {
        await player.StartAgain();
        var tutorial = Assert.IsType<MenuTutorial>(await player.SettleArrival(world));
        await player.Until(() => tutorial.eventButton is { Active: true, Interactable: true });
        await player.Click(tutorial.eventButton);
        await player.UntilFaqShows(FAQManager.BasicPage);
        await player.Until(() => tutorial.eventButton.Interactable);
        await player.Wait(1);
        await player.Click(tutorial.eventButton);
        var faq = player.FaqPage;
        await player.Until(() => tutorial.eventButton.Interactable && faq.Items[^1].isOpen);
        await player.Shot("week-help-tutorial");
        await player.ClickAt(tutorial.spriteMask.CanvasBounds.Center + new Vector2(0, 300));
        await player.Until(() => !tutorial.Active);
        await player.Press(Key.Escape);
        await player.Until(() => !faq.Active);

        // The page opens again where the tutorial left it, and leads back to the list of topics.
        await player.Click("menu");
        await player.Click("faqButton");
        await player.UntilFaqShows("gameplayPage");
        await player.Click("FAQBack");
        await player.UntilFaqShows(FAQManager.BasicPage);
        await player.Click(faq.Items[1].itemBtn);
        await player.Until(() => faq.currentPage != FAQManager.BasicPage && !OverlayCanvas.IsLoading);
        await player.Wait(0.5);
        var first = faq.Items[0];
        await player.Click(first.arrowBtn);
        await player.Until(() => first.isOpen && first.arrowBtn.Interactable);
        await player.Click("FAQBack");
        await player.UntilFaqShows(FAQManager.BasicPage);
        await player.Press(Key.Escape);
        await player.Until(() => !faq.Active);

        // What the week left on the device holds: the album tells its introduction no more, and keeps the memory.
        var album = await player.OpenAlbum();
        await player.Wait(1.5);
        Assert.False(player.Sees("NextLine"));
        Assert.Equal(CollectionItem.State.Claimed, player.ShelfStates(album)[0]);
        await player.Press(Key.Escape);
        await player.Until(() => !album.ActiveInTree);
    }

    private static async Task ChangeName(World world, Player player, string name)
    {
        var menu = MenuManager.Instance;
        await player.Click("Profile header");
        await player.Wait(1);
        await player.Click("ChangeName");
        var panel = await player.UntilSees<ChangeNameManager>();
        await player.Wait(0.6);
        await player.Click(panel.inputField);
        foreach (var _ in player.Profile.InternalProfile!.Name!)
            await player.Press(Key.Backspace);
        await player.Type(name);
        await player.Press(Key.Enter);
        await player.Answer(Localize.Get("Your name change to # successfully").Replace("#", name), "OK");
        await player.Until(() => !panel.Active);
        await player.Press(Key.Escape);
        await player.Until(() => !menu.profileManager.Active);
        Assert.True(player.Sees(name));
        Assert.Equal(name, world.Server.Profile(player.Profile.UserId).InternalProfile!.Name);
    }
}
