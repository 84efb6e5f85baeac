using static Bingo.View.EndGameManager;
using static Bingo.View.ResultsStage;

namespace Bingo.View;

/// <summary>
/// The wallet bar that comes down with the prizes: its counters count from the balances before the match to
/// those after it, while coins, keys and orbs fly into them.
/// </summary>
public sealed class ResultsWallet
{
    private const int maxLoops = 5;
    private const float WalletHeight = 950;
    private const float HiddenWalletHeight = 1450;

    private Node currencyiesFrame = null!;
    private EndGameCurrency[] endGameCurrencies = null!;
    private Node celebItemsContainer = null!;
    private Sequence? celebItemSeq;

    /// <summary>Absent in a test match that is played without logging in.</summary>
    private static BingoUserProfile? Profile => ZuvuvEzu.Instance.BingoProfile;

    public Node BuildBar()
    {
        endGameCurrencies =
        [
            new(RewardData.Coins, "icons/coin"),
            new(RewardData.Keys, "icons/key"),
            new(RewardData.PowerUps, "icons/orb"),
        ];
        return currencyiesFrame = Theme
            .NightCard(1040, 144)
            .With(new Row(spacing: 26).With(endGameCurrencies).At(0, 4))
            .Pivoted(0.5f, 1)
            .At(0, HiddenWalletHeight)
            .Hidden();
    }

    /// <summary>Where the flying items go, above the prizes and below the bursts.</summary>
    public Node BuildFlights() => celebItemsContainer = new Node("Items");

    /// <param name="paid">Whether the profile's balances already hold the match's prizes.</param>
    public void Fill(MyPlayerData result, bool paid, bool beforePrizes)
    {
        currencyiesFrame.Active = true;
        Fill(endGameCurrencies[0], Profile?.Coins, result.coins);
        Fill(endGameCurrencies[1], Profile?.Keys, result.keys);
        Fill(endGameCurrencies[2], Profile?.PowerUps, result.powerUps);

        void Fill(EndGameCurrency counter, long? balance, int prize)
        {
            counter.to = balance is { } held && paid ? held : (balance ?? 0) + prize;

            // A balance that does not hold the prize yet must not be shown as a debt.
            counter.from = beforePrizes ? Math.Max(counter.to - prize, 0) : counter.to;
            counter.amountTxt.Value = Counters.Amount(counter.from);
        }
    }

    public Tween ComeDown() =>
        currencyiesFrame.MoveYTo(WalletHeight, PopSeconds, Ease.OutBack).OnStart(() => PlaySfx(SfxLib.Swap));

    /// <summary>Where it stands once it has come down, for a skip that comes before it has.</summary>
    public void StandDown() => currencyiesFrame.Y = WalletHeight;

    /// <summary>The counter that receives a prize, if any does.</summary>
    public EndGameCurrency? CounterOf(string prizeId) =>
        Array.Find(endGameCurrencies, currency => currency.id == prizeId);

    public void CountInto(EndGameCurrency counter)
    {
        counter.amountTxt.CountGain(counter.from, counter.to);

        var kind = CelebrationItem.Type.Coin + Array.IndexOf(endGameCurrencies, counter);
        celebItemSeq = Utils
            .InitSequence(celebItemSeq, celebItemsContainer)
            .AppendCallback(() => PlaySfx(SfxLib.StarsAppear));
        for (var i = 0; i < Math.Min(counter.to - counter.from, maxLoops); i++)
            celebItemSeq.AppendCallback(Launch).AppendInterval(CelebrationManager.LaunchInterval);
        celebItemSeq.AppendInterval(1).AppendCallback(() => PlaySfx(SfxLib.BingoBadge));

        void Launch()
        {
            var item = celebItemsContainer.Add(new CelebrationItem());
            item.Landed += counter.Bump;
            item.MoveCurrency(counter.Icon.CanvasPosition, kind);
        }
    }

    /// <summary>Stops launching items; those in the air land by themselves.</summary>
    public void StopFlying() => celebItemSeq?.Kill();
}
