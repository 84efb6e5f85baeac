using Bingo.Play;

namespace Tavorin.Screens.Tests;

public sealed class MatchMakingTests
{
    /// <summary>
    /// The client turns every failure of the network and of the server's replies into a refusal, so only a
    /// fault of its own reaches this: here, a catalogue that has lost its tables.
    /// </summary>
    [Fact]
    public async Task An_unexpected_failure_ends_the_search_with_a_message()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartInMenu(world);
            await player.Click("Play");
            await player.Wait(1);
            await player.Click("Pick normal");
            await player.Wait(1);
            await player.Click("Start");
            await player.UntilSees<MatchMakingManager>();
            player.ExpectError("Null");
            ZuvuvEzu.Instance.Catalog.tables = null!;

            await player.UntilSees("Something went wrong!");
            await player.Click("OK");
            await player.Until(() => !player.Sees<MatchMakingManager>());
            Assert.True(player.CanClick("Start"));
        });
    }

    [Theory]
    [InlineData("Mina", 10, 62)]
    [InlineData("Kian", 5, 14)]
    [InlineData("", 5, 55)]
    public void A_level_below_the_tables_is_derived_from_the_name(string name, int minLevel, int shown)
    {
        var participant = new BingoParticipantDataV2 { profile = new() { Name = name } };
        Assert.Equal(shown, MMItem.GetFakeLevel(new(participant, isRejected: false, minLevel, "pro")));
    }
}
