namespace Tavorin.LocalServer.Tests;

/// <summary>
/// A player of the kill trial: what they may ask for next, what the server has acknowledged to them, and the
/// request that a kill left unanswered.
/// </summary>
internal sealed class TrialPlayer(ApiCaller caller, Purse start, int number)
{
    private static readonly (string Code, int Coins)[] GiftCodes = [("TAVORIN", 200), ("TEAHOUSE", 500)];

    private readonly Queue<long> prizes = [];
    private int giftsRedeemed;
    private int requests;
    private bool wheelReady;
    private bool inTeam;
    private bool hostedThisRound;

    public ApiCaller Caller => caller;

    /// <summary>The balances that follow from every act the server has carried out.</summary>
    public Purse Ledger { get; private set; } = start;

    public PlayerAct? Unanswered { get; set; }

    /// <summary>Whether the server seated this player's match in this round, with the fees taken.</summary>
    public bool HostsOpenMatch => hostedThisRound;

    /// <summary>Set for the player who invites another to a match in each round.</summary>
    public ApiCaller? Guest { get; init; }

    public void NewRound(IEnumerable<long> waitingPrizes)
    {
        foreach (var id in waitingPrizes)
            prizes.Enqueue(id);
        (wheelReady, hostedThisRound) = (true, false);
    }

    public PlayerAct Next(Random random)
    {
        requests++;
        List<PlayerAct> choices = [new Buy($"receipt-{number}-{requests}")];
        if (prizes.TryPeek(out var prize))
            choices.Add(new ClaimPrize(prize));
        if (wheelReady)
            choices.Add(new Spin());
        if (giftsRedeemed < GiftCodes.Length)
            choices.Add(new Redeem(GiftCodes[giftsRedeemed].Code, GiftCodes[giftsRedeemed].Coins));
        if (inTeam)
            choices.Add(new LeaveTeam());
        else if (Ledger.Coins >= FoundTeam.Cost)
            choices.Add(new FoundTeam($"Kill {number}-{requests}"));
        if (Guest is not null && !hostedThisRound)
            choices.Add(new HostMatch(Guest));
        return choices[random.Next(choices.Count)];
    }

    /// <summary>Books an act that the server is known to have carried out.</summary>
    public void Done(PlayerAct act)
    {
        Ledger += act.Worth;
        switch (act)
        {
            case ClaimPrize:
                prizes.Dequeue();
                break;
            case Spin:
                wheelReady = false;
                break;
            case Redeem:
                giftsRedeemed++;
                break;
            case FoundTeam:
                inTeam = true;
                break;
            case LeaveTeam:
                inTeam = false;
                break;
            case HostMatch:
                hostedThisRound = true;
                break;
        }
    }

    /// <summary>
    /// Asks again for what the kill left unanswered, as the game does after a restart: the server carries it out
    /// now, or says that it already had.
    /// </summary>
    public async Task Repeat(string url)
    {
        if (Unanswered is not { } act)
            return;
        Unanswered = null;
        if (!act.Repeats)
            return;
        try
        {
            await act.Send(caller with { Url = url });
        }
        catch (ApiException refusal) when (refusal.Name == act.DoneAlready) { }
        Done(act);
    }
}
