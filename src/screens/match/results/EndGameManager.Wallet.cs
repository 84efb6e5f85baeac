/*
 * Shows the wallet bar and counts prizes into it. FillWallet works out a start and an end amount
 * for each counter, and CountIntoWallet later runs the number between them while icons fly to it.
 * The filling therefore has to come before the counting, and QueueWallet does it at once, ahead of
 * its queued step.
 */
namespace Bingo.View;

public sealed partial class EndGameManager
{
    private const int maxLoops = 5;
    private const float WalletHeight = 950;
    private const float HiddenWalletHeight = 1450;

    private Sequence? celebItemSeq;

    private void QueueWallet()
    {
        FillWallet(beforePrizes: true);
        NextStep()
            .AppendCallback(() => phase2Container.Active = true)
            .Append(
                currencyiesFrame
                    .MoveYTo(WalletHeight, PopSeconds, Ease.OutBack)
                    .OnStart(() => Play(SfxLib.Swap))
            );
    }

    private void FillWallet(bool beforePrizes)
    {
        currencyiesFrame.Active = true;
        var paid = prizesArePaid();
        Fill(endGameCurrencies[0], Profile?.Coins, myplayerData.coins);
        Fill(endGameCurrencies[1], Profile?.Keys, myplayerData.keys);
        Fill(endGameCurrencies[2], Profile?.PowerUps, myplayerData.powerUps);

        void Fill(EndGameCurrency counter, long? balance, int prize)
        {
            // With a balance of 100 and a prize of 30, a paid match counts from 70 to 100 and an
            // unpaid one from 100 to 130. Without a profile the balance is taken as 0, so the end
            // is the prize alone.
            counter.to = balance is { } held && paid ? held : (balance ?? 0) + prize;

            // A balance that does not hold the prize yet must not be shown as a debt.
            counter.from = beforePrizes ? Math.Max(counter.to - prize, 0) : counter.to;
            counter.amountTxt.Value = Counters.Amount(counter.from);
        }
    }

    private void CountIntoWallet(EndGameCurrency counter)
    {
        counter.amountTxt.CountGain(counter.from, counter.to);

        // The enum has to list its currencies in the order of endGameCurrencies, starting at Coin.
        var kind = CelebrationItem.Type.Coin + Array.IndexOf(endGameCurrencies, counter);
        celebItemSeq = Utils.InitSequence(celebItemSeq, this).AppendCallback(() => Play(SfxLib.StarsAppear));
        // A gain of 3 launches three icons, a gain of 500 stops at five.
        for (var i = 0; i < Math.Min(counter.to - counter.from, maxLoops); i++)
            celebItemSeq.AppendCallback(Launch).AppendInterval(CelebrationManager.LaunchInterval);
        celebItemSeq.AppendInterval(1).AppendCallback(() => Play(SfxLib.BingoBadge));

        void Launch()
        {
            var item = celebItemsContainer.Add(new CelebrationItem());
            item.Landed += counter.Bump;
            item.MoveCurrency(counter.Icon.CanvasPosition, kind);
        }
    }
}
