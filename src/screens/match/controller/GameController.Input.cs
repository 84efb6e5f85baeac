namespace Bingo.View;

public sealed partial class GameController
{
    /// <summary>Cards whose claim the room has not yet answered: a second click would only be refused.</summary>
    private readonly HashSet<int> claimsInFlight = [];

    public bool CanPutDaub(int cardIndex, int number) => Terminal.CanPutDaub(userId, cardIndex, number);

    public void PutDaub(int cardIndex, int number) => Terminal.PutDaub(userId, cardIndex, number);

    public void CheckForCheat() => hud.CheckForCheat();

    /// <param name="index">The card view whose button was pressed.</param>
    public void TrytoBingo(int index)
    {
        var cardIndex = index + cardsManager.currentPage * CardsManager.cardsCapInPage;
        if (claimsInFlight.Contains(cardIndex))
            return;
        if (Terminal.CanClaimBingo(userId, cardIndex))
        {
            // Before the call: a local terminal answers within it.
            claimsInFlight.Add(cardIndex);
            Terminal.ClaimBingo(userId, cardIndex);
            AudioManager.Instance.PlaySfx(SfxLib.WOFEmit);
        }
        else
        {
            hud.ShowBingoRefusal(cardIndex);
            AudioManager.Instance.PlaySfx(SfxLib.Error);
        }
    }

    public void PutPowerUp() => board.PutPowerUp();

    public void ChangePage(bool isNext) => board.ChangePage(isNext);

    public void SendChat(string userId, string msg, bool sticker) => Terminal.SendChat(userId, msg, sticker);
}
