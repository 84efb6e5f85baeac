/*
 * Plays one match with mouse clicks while the test holds the server in its own process.
 * InitializeAsync prepares the server, the table and an account; SitDown, FillTheCard and
 * ClaimThePrizes then follow in that order. Clicks go out through WindowPlayer, but progress is
 * mostly read from the server's MatchRoom, so a click that missed is noticed and repeated. Time on
 * the server moves only as the test advances the clock or ticks the room.
 */
using Api;
using Bingo.GameLogic;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;
using Tavorin.LocalServer;
using Tavorin.Testing;

namespace Tavorin.Desktop.Tests;

/// <summary>
/// The real executable in a real window, from launch to the results. The test hosts the server and beats its
/// time, so the next number is called as soon as the last is daubed, however slow the machine.
/// </summary>
public sealed class WholeMatchTests : IAsyncLifetime
{
    /// <summary>
    /// The index in bingoedLines that the win is looked up under.
    /// </summary>
    private const int FullCard = 3;
    private const int LongestMatchSeconds = 200;

    private static readonly Vector2 OnlyCardOnShelf = new(0, -408);
    private static readonly Vector2 MiddleCell = new(0, 123);
    /// <summary>
    /// Y is negative because rows count downwards while canvas Y grows upwards.
    /// </summary>
    private static readonly Vector2 CellPitch = new(110, -120);
    private static readonly Vector2 BingoButton = new(0, -120);
    private static readonly Vector2 SkipButton = new(345, -862);

    private readonly VirtualDisplay display = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tavorin-");
    private TestServer server = null!;
    private string userId = "";

    public async ValueTask InitializeAsync()
    {
        server = await TestServer.StartAsync(options =>
            options with
            {
                Clock = new FakeTimeProvider(DateTimeOffset.UtcNow),
            }
        );
        // One rival with one card cannot take all the places, so every bingo stays open to the player.
        var table = server.Content.Catalog.tables[0];
        (table.readDelay, table.minUsers, table.maxUsers) = (1, 2, 2);
        server.Content.RemoteSettings.SelectToken("data.tables[0].maxCards")!.Replace(1);

        var deviceId = Guid.NewGuid().ToString("N");
        // Written before the launch, so that the game logs in as the account added below.
        File.WriteAllText(Path.Combine(folder.FullName, "device-id"), deviceId);
        // Signed up long enough ago, and spun the wheel lately enough, that no popup covers the menu.
        userId = server.AddAccount(
            deviceId,
            profile =>
            {
                (profile.TutorialStep, profile.Cards) = (1, []);
                // Reckoned from CreatedAt before that is moved back. In the other order the wheel
                // would have been free for almost 30 days; this way it opens four hours after the
                // real sign-up.
                profile.WheelOfFortune!.availableFrom = profile.CreatedAt.AddHours(4);
                profile.CreatedAt = profile.CreatedAt.AddDays(-30);
            }
        );
    }

    [Fact]
    public async Task A_match_is_won_with_the_mouse_and_its_prizes_claimed()
    {
        using var game = new GameProcess(display, "--data", folder.FullName, "--port", $"{server.Port}");
        var player = new WindowPlayer(display, game);
        // GreenButton reads pixels by the shrunken window's measures, so the window has to be
        // taken before anything looks for a button.
        await player.TakeWindow();

        var room = await SitDown(player);
        await FillTheCard(player, room);
        await ClaimThePrizes(player);
        game.AskToEnd();

        var (code, complaints) = await game.Exit();
        // Checked before the exit code, so that a failure shows what the game complained of.
        Assert.Empty(complaints);
        Assert.Equal(0, code);
        Assert.Equal(1, server.Profile(userId).Stats!.bingoedLines[FullCard]);
    }

    public async ValueTask DisposeAsync()
    {
        await server.DisposeAsync();
        display.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Ticks the room until the number at this position has been called; it does nothing if that
    /// has already happened.
    /// </summary>
    private static void HurryToCall(MatchRoom room, int position)
    {
        for (var second = 0; room.Snapshot().currentNumberIndex < position; second++)
        {
            Assert.True(second < LongestMatchSeconds, "The match has stopped.");
            room.Tick();
        }
    }

    private async Task<MatchRoom> SitDown(WindowPlayer player)
    {
        await player.Until("the Play button", IsPlayShown);
        await player.Until("the table picker", () => player.GreenButton() is null, player.ClickGreenButton);
        // A fade in the menu can hide the Play button for a moment before the picker has opened.
        await player.Until(
            "the Start button",
            () => player.GreenButton()?.Y < -800,
            () =>
            {
                if (IsPlayShown())
                    player.ClickGreenButton();
                else
                    player.Click(OnlyCardOnShelf);
            }
        );
        await player.Until("the waiting list", () => player.GreenButton() is null, player.ClickGreenButton);
        // Each attempt moves the server's clock by one second, as nothing else does while the
        // player waits for a seat.
        await player.Until("a seat", () => FindRoom() is not null, PassSecond);
        await player.Until("the cards", () => player.GreenButton() is not null, PassSecond);
        return FindRoom()!;

        void PassSecond() => server.Clock.Advance(TimeSpan.FromSeconds(1));
        bool IsPlayShown() => player.GreenButton()?.Y is > -700 and < -520;
    }

    private async Task FillTheCard(WindowPlayer player, MatchRoom room)
    {
        foreach (var (position, number) in room.Snapshot().numbers.Index())
        {
            // Numbers that are not on the card are passed over, and the next one that is makes the
            // room catch up.
            if (Card().FindCellAddress(number) is not (true, var row, var column))
                continue;

            HurryToCall(room, position);
            // Row 1, column 4 is the middle cell. Row 0, column 0 gives (0 - 4) * 110 = -440
            // across and 123 + 120 = 243 up.
            var cell = MiddleCell + new Vector2(column - 4, row - 1) * CellPitch;
            await player.Until(
                $"a daub on {number}",
                () => Card().FindCell(number)!.hasDaub,
                () => player.Click(cell)
            );
            // Counted after the daub. With no line yet this is 0, which equals the claims made, so
            // the wait below ends without a click.
            var lines = Card().CheckBingo()?.Count ?? 0;
            await player.Until(
                $"a claim of {lines} lines",
                () => Claims() == lines,
                () => player.Click(BingoButton)
            );
        }

        // Takes a new snapshot on each call, so the waits see what the server has accepted since.
        GameLogicV2.Card Card() => room.Snapshot().players[userId].cards[0];
        int Claims() => room.Snapshot().bingos.Count(bingo => bingo.userId == userId);
    }

    private async Task ClaimThePrizes(WindowPlayer player)
    {
        // The green button of the match has to go first, or the next wait would take it for the
        // Claim button.
        await player.Until("the results", () => player.GreenButton() is null);
        await player.Until(
            "the Claim button",
            () => player.GreenButton() is not null,
            () => player.Click(SkipButton)
        );
        await player.Until("the win to be counted", () => WinsCounted() == 1, player.ClickGreenButton);
    }

    /// <summary>
    /// Null until the player has a match entry, which lets SitDown use it as its test for a seat.
    /// </summary>
    private MatchRoom? FindRoom() =>
        server.Get<Database>().Text($"SELECT match_id FROM match_entries WHERE user_id = {userId}") is { } id
            ? server.Get<MatchHall>().Find(id)
            : null;

    /// <summary>
    /// A key that is not there yet gives null, which is not 1, so the wait goes on.
    /// </summary>
    private int? WinsCounted() =>
        (int?)
            JObject.Parse(File.ReadAllText(Path.Combine(folder.FullName, "preferences.json")))[
                SavedPrefKeys.WinRateUs
            ];
}
