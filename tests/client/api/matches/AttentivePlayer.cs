/*
 * Plays one seat of an online match without a human, so that tests can run whole matches. The
 * constructor hooks itself up to the terminal and starts it; from then on listener callbacks mark
 * that there is news, and Play, polled once a frame, turns that news into daubs, claims and
 * power-ups. The first ending is kept in Outcome and the terminal is disposed, after which Play
 * reports true. Tests read the counters and the mirror afterwards.
 */
using Api;
using Bingo.GameLogic;
using Bingo.GameLogic.Terminals;
using static Bingo.GameLogic.GameLogicV2;

namespace Tavorin.Client.Tests;

/// <summary>Makes every move that its mirror allows, and hangs up when the match scene would.</summary>
internal sealed class AttentivePlayer : IGameListenerV2
{
    private readonly OnlineTerminal terminal;
    /// <summary>
    /// Cards with a claim that has not been answered yet. Add returns false for a card already in
    /// the set, which keeps Play from claiming it twice.
    /// </summary>
    private readonly HashSet<int> claimsUnderWay = [];
    private bool hasNews;

    public AttentivePlayer(OnlineTerminal terminal)
    {
        this.terminal = terminal;
        // The listener and handlers are set before Init, so nothing raised while connecting is
        // missed.
        terminal.GameListener = this;
        terminal.OnConnect = () =>
        {
            Connections++;
            // Each connection, including a reconnection, asks for the full state so that the
            // mirror can catch up.
            terminal.RequestSync(UserId);
        };
        terminal.OnProfilePush = profile => ZuvuvEzu.Instance.SyncProfile(profile);
        terminal.OnRoomNotFound = () => Finish("room not found");
        terminal.Init();
    }

    /// <summary>
    /// Read once at construction, so the facade must be signed in before a player is created.
    /// </summary>
    public string UserId { get; } = ZuvuvEzu.Instance.BingoProfile.UserId;
    public GameSync Mirror => terminal.GetLocalSync();
    public string? Outcome { get; private set; }
    public int Connections { get; private set; }
    public int Refusals { get; private set; }
    public List<CellAddress> Daubs { get; } = [];
    public Action? NumberRead { get; set; }

    /// <summary>Called once a frame; true when the match is over for this player.</summary>
    public bool Play()
    {
        if (Outcome is not null || !hasNews)
            return Outcome is not null;

        // Cleared before the moves are made, so that news raised by a callback during them is kept
        // for the next frame.
        hasNews = false;
        for (var card = 0; card < Mirror.players[UserId].cards.Count; card++)
        {
            foreach (var number in Mirror.numbers.Where(number => terminal.CanPutDaub(UserId, card, number)))
                terminal.PutDaub(UserId, card, number);
            // Claims come after the daubs of the same card, so a line completed in this frame can
            // be claimed at once.
            if (terminal.CanClaimBingo(UserId, card) && claimsUnderWay.Add(card))
                terminal.ClaimBingo(UserId, card);
        }
        if (terminal.CanPutPowerUp(UserId))
            terminal.PutPowerUp(UserId);
        return false;
    }

    public void OnNumberRead(int number)
    {
        hasNews = true;
        NumberRead?.Invoke();
    }

    public void OnPutDaub(string userId, int cardIndex, int number) => Daubs.Add(new(cardIndex, number));

    public void OnBingoAccepted(string userId, int cardIndex, List<int> bingoedRows)
    {
        // Only this player's claims are tracked, so bingos of others are passed over.
        if (userId != UserId)
            return;

        hasNews = claimsUnderWay.Remove(cardIndex);
        if (terminal.IsPlayerFinished(UserId))
            Finish("finished");
    }

    /// <summary>
    /// Frees the card for another claim but raises no news, so the next attempt waits for a number
    /// or a sync.
    /// </summary>
    public void OnBingoFailed(string userId, int cardIndex) => claimsUnderWay.Remove(cardIndex);

    public void OnGameEnd(GameSync sync) => Finish("ended");

    public void OnInvalidAction(string userId, GameSync sync) => Refusals++;

    public void OnSync(string userId, GameSync sync) => hasNews = true;

    public void OnLeave(string userId)
    {
        if (userId == UserId)
            Finish("left");
    }

    public void OnInit(GameSync sync) { }

    public void OnGameStart(GameSync sync) { }

    public void OnChat(string userId, string msg, bool sticker) { }

    public void OnPutPowerUp(string userId, Collectible powerUp, List<CellAddress> places) { }

    public void OnRemoveCollectible(string userId, int cardIndex, int number) { }

    public void OnCollect(string userId, int cardIndex, Collectible collectible) { }

    public void OnEnergyChange(string userId, int currentEnergy) { }

    private void Finish(string outcome)
    {
        // Keeps the first reason: a seat that has finished stays "finished" even if another ending
        // is reported later.
        Outcome ??= outcome;
        terminal.Dispose();
    }
}
