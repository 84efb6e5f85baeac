/*
 * Binds command labels to methods that try out purchases and tween sequences. The purchase
 * commands hand an async lambda to Run and log the profile, or its booster end, before and after
 * the call, so the effect is read by comparing the two entries. The timer and the flip are
 * sequences created with this console as their owner argument.
 */
using System.Globalization;

namespace Bingo.Developer;

/// <summary>Two purchases by hand, a tween timer, a local record and a card flip, on a card of its own.</summary>
public sealed partial class Test3 : DevConsole
{
    private static readonly ULogger logger = LogManager.GetLogger(nameof(Test3));

    public override string Tag => logger.Tag;

    public override IReadOnlyList<ConsoleCommand> Commands =>
        [
            new("testBuyBooster", testBuyBooster),
            new("testBuyChest", testBuyChest),
            new("testTimer", testTimer),
            new("Save", SaveData),
            new("Flip", Flip),
            new("testCounter", testcounter),
            new("load", loadData),
        ];

    private static ZuvuvEzu Api => ZuvuvEzu.Instance;

    public void testBuyBooster() =>
        Run(async () =>
        {
            Api.InitIap();
            logger.LogJson(LogLevel.Debug, "before booster", Api.BingoProfile.BoosterEnd);
            // An empty booster list makes the index throw here, before a purchase is requested.
            await Api.BuyBooster(Api.Catalog.boosters[0].sku);
            logger.LogJson(LogLevel.Debug, "after booster", Api.BingoProfile.BoosterEnd);
        });

    public void testBuyChest() =>
        Run(async () =>
        {
            var chest =
                Utils.GetRandomItem(Api.Catalog.buyableChests)
                ?? throw new InvalidOperationException("The catalog sells no chest.");
            logger.LogJson(LogLevel.Debug, "before buy", Api.BingoProfile);
            logger.LogJson(LogLevel.Debug, "buying", chest);
            var prizes = await Api.BuyChest(chest.id);
            logger.LogJson(LogLevel.Debug, "prizes", prizes);
            logger.LogJson(LogLevel.Debug, "after buy", Api.BingoProfile);
        });

    /// <summary>Counts to five, a second apart, and then stops itself.</summary>
    public void testTimer()
    {
        var count = 0;
        // Declared ahead of the sequence because the callback captures it in order to kill the
        // sequence it runs in.
        Sequence? timer = null;
        timer = Utils
            .InitSequence(null, this)
            .AppendCallback(() =>
            {
                count++;
                Plain(count.ToString(CultureInfo.InvariantCulture));
                // The callback precedes the interval, so 1 shows without a wait. The lines run 1,
                // 2, 3, 4, 5; at 5 the test holds and Kill leads to "killed".
                if (count > 4)
                    timer?.Kill();
            })
            .AppendInterval(1)
            .Loops()
            .OnKill(() => Plain("killed"));
    }

    public void SaveData()
    {
        _ = new PersistentData { videoAd = new PersistentData.VideoAd { totalCount = 110 } };
        Plain("Saveddddd!!");
    }

    public void testcounter() { }

    public void loadData() { }
}
