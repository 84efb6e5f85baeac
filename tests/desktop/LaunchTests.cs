using System.Diagnostics;

namespace Tavorin.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly VirtualDisplay display = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tavorin-");
    private readonly int port = GameProcess.FreePort();

    private string Data => Path.Combine(folder.FullName, "data");
    private string Database => Path.Combine(Data, "server", "server.db");

    [Fact(Timeout = 120_000)]
    public async Task The_game_hosts_the_local_server_and_ends_in_good_order()
    {
        using var game = Launch(display);
        using var http = new HttpClient { DefaultRequestHeaders = { { "X-Api-Key", "local-api-key" } } };
        while (!File.Exists(Database) || !await Answers(http))
        {
            Assert.False(game.HasExited);
            await Task.Delay(50, TestContext.Current.CancellationToken);
        }

        game.AskToEnd();

        Assert.Equal(0, (await game.Exit()).Code);
    }

    [Fact]
    public async Task With_no_display_it_says_so_in_one_line()
    {
        using var game = Launch(on: null);
        var (code, lines) = await game.Exit();

        Assert.Equal(1, code);
        Assert.Contains("needs a desktop", Assert.Single(lines));
    }

    [Theory]
    [InlineData("data", "cannot use its files")]
    [InlineData("data/server/server.db", "local server could not start")]
    public async Task Garbage_that_it_cannot_do_without_is_reported_on_screen_and_left_alone(
        string path,
        string complaint
    )
    {
        var (file, garbage) = (Path.Combine(folder.FullName, path), new string('x', 4096));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, garbage);

        using var game = Launch(display);
        await DismissFailureBox(game);
        var (code, lines) = await game.Exit();

        Assert.Equal(1, code);
        Assert.Contains(lines, line => line.Contains(complaint));
        Assert.Equal(garbage, File.ReadAllText(file));
    }

    [Theory]
    [InlineData("--data")]
    [InlineData("--port", "0")]
    [InlineData("--quick-play", "--fast")]
    public void Arguments_that_make_no_sense_are_refused(params string[] arguments) =>
        Assert.Null(LaunchOptions.Parse(arguments));

    public void Dispose()
    {
        display.Dispose();
        folder.Delete(recursive: true);
    }

    private GameProcess Launch(VirtualDisplay? on) => new(on, "--data", Data, "--port", $"{port}");

    /// <summary>Waits for the box that says why the game cannot start, and presses its button as a player would.</summary>
    private async Task DismissFailureBox(GameProcess game)
    {
        var watch = Stopwatch.StartNew();
        List<string> boxes;
        while ((boxes = display.Windows(FailureBox.Title)).Count == 0)
        {
            Assert.False(game.HasExited, "The game ended without a word on the screen.");
            Assert.True(watch.Elapsed < Patience, "No box came to say what is wrong.");
            await Task.Delay(50, TestContext.Current.CancellationToken);
        }
        display.Press("Return", Assert.Single(boxes));
    }

    private async Task<bool> Answers(HttpClient http)
    {
        try
        {
            using var reply = await http.GetAsync($"http://127.0.0.1:{port}/api/general/utc");
            Assert.True(reply.IsSuccessStatusCode);
            return true;
        }
        catch (HttpRequestException)
        {
            return false;
        }
    }
}
