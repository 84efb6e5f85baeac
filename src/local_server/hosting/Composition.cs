namespace Tavorin.LocalServer;

/// <summary>The list of the server's services. Each exists once, and is disposed with the server.</summary>
internal static class Composition
{
    public static void AddGame(this IServiceCollection services, ServerOptions options)
    {
        services.AddSingleton(options);
        services.AddSingleton(options.Clock);
        services.AddSingleton(_ => options.Content ?? ServerContent.Load());
        services.AddSingleton(new Dice(options.Seed));
        services.AddSingleton(_ => Database.Open(options.DataFolder));
        services.AddSingleton<PushHub>();
        services.AddSingleton<Pushes>();

        services.AddSingleton<Treasury>();
        services.AddSingleton<Players>();
        services.AddFeature<Profiles>();

        services.AddSingleton<Tickets>();
        services.AddSingleton<Sessions>();
        services.AddFeature<GoogleSignIn>();
        services.AddFeature<Accounts>();

        services.AddFeature<Publications>();
        services.AddFeature<NewsLinks>();
        services.AddFeature<HelpPages>();
        services.AddFeature<Presence>();
        services.AddFeature<Inbox>();

        services.AddFeature<Friends>();
        services.AddSingleton<TeamStore>();
        services.AddSingleton<TeamLog>();
        services.AddSingleton<TeamDonations>();
        services.AddFeature<TeamDirectory>();
        services.AddFeature<TeamRooms>();
        services.AddFeature<Teams>();
        services.AddFeature<SimulatedTeams>();
        services.AddFeature<RegularsAtTheDoor>();

        services.AddFeature<Shop>();
        services.AddFeature<Wardrobe>();
        services.AddFeature<ProgressRewards>();
        services.AddFeature<FreeRewards>();
        services.AddFeature<Referrals>();
        services.AddFeature<WebPayments>();
        services.AddFeature<StorePurchases>();

        services.AddSingleton<EventCalendar>();
        services.AddSingleton<EventEntries>();
        services.AddSingleton<EventStandings>();
        services.AddSingleton<EventPlay>();
        services.AddFeature<LiveEvents>();
        services.AddFeature<Leagues>();
        services.AddFeature<Challenges>();
        services.AddFeature<Leaderboards>();

        services.AddSingleton<Metronome>();
        services.AddSingleton<MatchLedger>();
        services.AddFeature<MatchHall>();
        services.AddSingleton<Usher>();
        services.AddSingleton<Lobbies>();
        services.AddSingleton<RegularInvitations>();
        services.AddFeature<PublicMatchmaking>();
        services.AddFeature<FriendlyMatches>();
    }

    private static void AddFeature<T>(this IServiceCollection services)
        where T : class, IFeature
    {
        services.AddSingleton<T>();
        services.AddSingleton<IFeature>(provider => provider.GetRequiredService<T>());
    }
}
