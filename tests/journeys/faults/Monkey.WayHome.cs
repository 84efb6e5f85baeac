using Bingo.Menu;
using Bingo.Play;

namespace Tavorin.Journeys.Tests;

internal sealed partial class Monkey
{
    private const int WayHomeSeconds = 600;
    private const string HomePage = "HomePanel";

    /// <summary>
    /// With the connection back, clicks, Escape and waiting must lead to a home screen whose wallet agrees with
    /// the server and whose Play button works.
    /// </summary>
    public async Task FindWayHome()
    {
        Note("looks for the way home");
        RestoreLink();
        var untried = new Targets(player, random);
        var giveUp = Time.RealElapsed + WayHomeSeconds;
        while (!await PlayOpensTheTables())
        {
            if (Stage.QuitRequested)
                return;
            Assert.True(Time.RealElapsed < giveUp, $"No way out of: {string.Join(" | ", player.Texts)}");

            await ReturnFromBrowser();
            if (
                Chance(0.75) && untried.Pick(player.Sees("Do you want to quit?") ? ["Yes"] : []) is { } target
            )
            {
                Note($"tries {target}");
                await player.ClickAt(target.CanvasBounds.Center);
            }
            else
                await Press(Key.Escape);
            await player.Wait(0.7);
            await LookAround();
        }
        WaysHome++;
    }

    private async Task<bool> PlayOpensTheTables()
    {
        if (!IsHome())
            return false;
        await WalletMatchesServer();
        if (!IsHome())
            return false;
        await player.Click("Play");
        await player.Wait(PageSlide.Seconds + 0.1);
        return player.Sees<GameModesManager>();
    }

    /// <summary>The home page's Play button can be clicked; the league's page has one of its own, to its match.</summary>
    private bool IsHome()
    {
        if (Stage.SceneName != MenuManager.SceneName || player.Clickable("Play") is not { } play)
            return false;
        for (var node = play; node is not null; node = node.Parent)
            if (node.Name == HomePage)
                return true;
        return false;
    }
}
