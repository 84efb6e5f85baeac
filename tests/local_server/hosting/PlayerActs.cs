namespace Tavorin.LocalServer.Tests;

/// <summary>One request of a player's, and what it is worth once the server has carried it out.</summary>
internal abstract record PlayerAct
{
    public const string General = "/extension/general/";

    public abstract Task Send(ApiCaller player);

    /// <summary>The refusal that a repeat meets when the server had carried the act out before it died.</summary>
    public virtual string? DoneAlready => null;

    public virtual Purse Worth => default;

    /// <summary>Whether the player asks again after a restart, not knowing if the server did it.</summary>
    public virtual bool Repeats => true;
}

/// <summary>A coin package bought in a store, whose receipt the game brings again until it is credited.</summary>
internal sealed record Buy(string Token) : PlayerAct
{
    public const int Coins = 300;

    public override Task Send(ApiCaller player) =>
        player.Post<JObject>(
            General + "buy-coin-package",
            new
            {
                sku = "coins_handful",
                market = "myket",
                token = Token,
            }
        );

    public override Purse Worth => new(Coins, 0, 0);
}

internal sealed record ClaimPrize(long Id) : PlayerAct
{
    public const int Coins = 50;

    public override Task Send(ApiCaller player) => player.Get<JObject>($"{General}inbox-prizes/claim/{Id}");

    public override string DoneAlready => Refusals.NothingToClaim.Name;

    public override Purse Worth => new(Coins, 0, 0);
}

internal sealed record Spin : PlayerAct
{
    public const int Coins = 40;

    public override Task Send(ApiCaller player) => player.Get<JObject>(General + "claim-wheel-of-fortune");

    public override string DoneAlready => Refusals.WheelNotReady.Name;

    public override Purse Worth => new(Coins, 0, 0);
}

internal sealed record Redeem(string Code, int Coins) : PlayerAct
{
    public override Task Send(ApiCaller player) =>
        player.Post<JObject>(General + "use-gift-code", new CodeRequest(Code));

    public override string DoneAlready => Refusals.GiftCodeUsed.Name;

    public override Purse Worth => new(Coins, 0, 0);
}

internal sealed record FoundTeam(string Title) : PlayerAct
{
    public const int Cost = 300;

    public override Task Send(ApiCaller player) =>
        player.Post<Team>(Teams.Root + "/create", new TeamSettings(Title, "", true, "teambadge_004", 0));

    public override string DoneAlready => Refusals.AlreadyInTeam.Name;

    public override Purse Worth => new(-Cost, 0, 0);
}

/// <summary>Leaves whatever team the player is in, so that a repeat finds none and asks nothing.</summary>
internal sealed record LeaveTeam : PlayerAct
{
    public override async Task Send(ApiCaller player)
    {
        foreach (var relation in await player.Get<List<TeamMember>>(Teams.Root + "/user-memberships"))
            if (relation.Status == TeamMemberStatus.Member)
                await player.Get<bool?>($"{Teams.Root}/leave/{relation.TeamId}");
    }
}

/// <summary>Opens a friendly match, whose fees a kill cuts short and the next start gives back.</summary>
internal sealed record HostMatch(ApiCaller Guest) : PlayerAct
{
    public override Task Send(ApiCaller player) =>
        player.StartFriendlyMatch(Guest with { Url = player.Url }, "normal");

    public override bool Repeats => false;
}
