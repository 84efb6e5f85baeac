/*
 * Checks which bundle the shop offers, how its remaining time is written and what its purchase
 * reports. SpecialOffer.ForShop gets the packages, their rows, the sign-up time and the current
 * time as arguments, so these cases need no running game. Only the purchase test starts one,
 * through AnalyticsRun. Package and Row build the matching halves of a bundle, joined by the same
 * id.
 */
using Bingo.Economy;

namespace Tavorin.Screens.Tests;

public class BundleTests
{
    /// <summary>
    /// Every time in these tests is counted from this fixed moment, which is also passed in as the
    /// current time.
    /// </summary>
    private static readonly DateTime Now = new(2027, 1, 4, 12, 0, 0, DateTimeKind.Utc);

    /// <param name="signedUpHoursAgo">The starter bundle runs for 72 hours from sign-up.</param>
    /// <param name="weeklyEndsIn">Hours from now to the end of the first other bundle's row.</param>
    [Theory]
    [InlineData(2, false, 5, "bundle_starter")]
    [InlineData(2, true, 5, "bundle_weekly")]
    [InlineData(72, false, 5, "bundle_weekly")]
    [InlineData(80, false, 0, "bundle_weekly")] // an end equal to now still shows
    [InlineData(80, false, -1, "")]
    public void The_shop_offers_the_running_starter_bundle_else_the_first_other_bundle_until_its_end(
        int signedUpHoursAgo,
        bool starterBought,
        int weeklyEndsIn,
        string expected
    )
    {
        // A later bundle with a running row is never tried in place of the first.
        List<BundlePack> views =
        [
            Row("bundle_starter", starter: true),
            Row("bundle_weekly", weeklyEndsIn),
            Row("bundle_later", 9),
        ];
        // The starter bundle is over once 72 full hours have passed, while another bundle still
        // shows at the very moment of its end. The first package has no extra items and is passed
        // over, although it heads the list.
        var offer = SpecialOffer.ForShop(
            [
                Package("coins_handful", extras: false),
                Package("bundle_starter"),
                Package("bundle_weekly"),
                Package("bundle_later"),
            ],
            views,
            Now.AddHours(-signedUpHoursAgo),
            Now,
            starterBought
        );
        Assert.Equal(expected, offer?.Package.sku ?? "");
    }

    [Fact]
    public void Without_a_row_of_its_own_the_first_other_bundle_takes_no_section_even_when_a_later_one_has_one()
    {
        // The first other bundle is chosen before its row is looked up, so a missing row leaves no
        // offer and does not move on to bundle_later.
        var offer = SpecialOffer.ForShop(
            [Package("bundle_weekly"), Package("bundle_later")],
            [Row("bundle_later", 9)],
            Now,
            Now,
            starterBought: false
        );
        Assert.Null(offer);
    }

    [Fact]
    public void The_starter_bundle_ends_hours_after_sign_up_whatever_its_row_says()
    {
        var offer = SpecialOffer.ForShop(
            [Package("bundle_starter")],
            [Row("bundle_starter", -50, starter: true)],
            Now.AddHours(-2),
            Now,
            false
        );
        // Sign-up was 2 hours ago and the bundle runs for 72, which leaves 70, although the row's
        // own end lies 50 hours in the past.
        Assert.Equal(Now.AddHours(70), offer!.End);
    }

    /// <summary>
    /// Exactly two days use the short phrase. In the smaller units a zero is still written, as in
    /// "1Hour(s) and 0 Minute(s)", and units below the second one are left out: 1 day, 5 hours and
    /// 30 minutes loses its minutes.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 0, "2 Day(s)")]
    [InlineData(1, 5, 30, 0, "1Day(s) and 5 Hour(s)")]
    [InlineData(0, 23, 59, 59, "23Hour(s) and 59 Minute(s)")]
    [InlineData(0, 1, 0, 5, "1Hour(s) and 0 Minute(s)")]
    [InlineData(0, 0, 0, 59, "0Minute(s) and 59 Second(s)")]
    [InlineData(0, 0, 12, 3, "12Minute(s) and 3 Second(s)")]
    public void The_countdown_writes_the_largest_unit_then_a_phrase_with_the_next(
        int days,
        int hours,
        int minutes,
        int seconds,
        string expected
    )
    {
        // The larger number is put directly before the phrase and the star is replaced by the next
        // unit. Any space after the first number has to come from the phrase itself, as in "
        // Day(s)".
        var phrases = new BundleCountdown.Phrases(
            " Day(s)",
            "Day(s) and * Hour(s)",
            "Hour(s) and * Minute(s)",
            "Minute(s) and * Second(s)"
        );
        Assert.Equal(expected, BundleCountdown.Format(new(days, hours, minutes, seconds), phrases));
    }

    [Fact]
    public Task A_bundle_with_keys_and_no_orbs_reports_its_money_coins_and_keys_only() =>
        AnalyticsRun.Start(run =>
        {
            var package = new CoinPackage
            {
                sku = "bundle_keys",
                coins = 500,
                toman = 30000,
                iconId = 2,
                extraItems = [new() { type = ItemType.Keys, amount = 25 }],
            };
            BundlePurchase.Report(new(package, new BundlePack(), Now));
            run.Facade.SendSourceSink();
            // SendSourceSink has to come before Take, so that the resource lines are in the
            // journal when it is read.
            var reports = run.Take();
            // The price of 30000 toman is reported as 30. Myket and blue come from the market and
            // profile that AnalyticsRun sets up.
            Assert.Contains("design Purchase:bundle_keys:Myket:blue 30", reports);
            // Comparing the whole filtered list also proves that no line for orbs or any other
            // item was written.
            Assert.Equal(
                [
                    "design Earn:Coins:blue 500",
                    "design Earn:Keys:blue 25",
                    "resource Source Coins 500 IAP 2Pack",
                    "resource Source Keys 25 IAP KeysPack",
                ],
                reports.Where(line => line.StartsWith("design Earn") || line.StartsWith("resource"))
            );
        });

    /// <summary>
    /// An empty list of extra items still makes a package a bundle, whereas null makes it a plain
    /// coin package.
    /// </summary>
    private static CoinPackage Package(string sku, bool extras = true) =>
        new()
        {
            active = true,
            sku = sku,
            extraItems = extras ? [] : null,
        };

    /// <summary>
    /// With no hours given the row ends exactly at Now, which still counts as running. The 72 hours
    /// matter only for the starter bundle, whose end is counted from sign-up.
    /// </summary>
    private static BundlePack Row(string id, int endsInHours = 0, bool starter = false) =>
        new()
        {
            id = id,
            isStarter = starter,
            expireHours = 72,
            EndTime = Now.AddHours(endsInHours),
        };
}
