/*
 * Starts the real game with good, unusable or missing surroundings and checks how it ends. Launch
 * gives each game the same data folder and port. PlayOnce waits for the server inside to answer
 * and then asks the game to end, while the failure tests close the message box with
 * DismissFailureBox and read the exit code and error lines. Two tests only parse arguments and
 * start no process.
 */
using System.Diagnostics;
using Tavorin.Testing;

namespace Tavorin.Desktop.Tests;

/// <summary>
/// xUnit makes a new instance for each test case, so display, folder and port are not shared
/// between cases.
/// </summary>
public sealed class LaunchTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly VirtualDisplay display = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tavorin-");
    private readonly ReservedPort port = new();
    /// <summary>
    /// Set once a mount has succeeded. Dispose then has to unmount, and a later refusal to mount
    /// counts as a failure.
    /// </summary>
    private bool mounted;

    /// <summary>
    /// A level below the temporary folder, so that it can be mounted over, or be a plain file in
    /// the garbage test.
    /// </summary>
    private string Data => Path.Combine(folder.FullName, "data");
    private string Database => Path.Combine(Data, "server", "server.db");

    /// <summary>
    /// The timeout cancels the token, which is what stops the polling in PlayOnce if the server
    /// never answers.
    /// </summary>
    [Fact(Timeout = 120_000)]
    public async Task The_game_hosts_the_local_server_and_ends_in_good_order() =>
        await PlayOnce(TestContext.Current.CancellationToken);

    [Theory]
    [InlineData("full", false, "No space left")]
    [InlineData("full", true, "No space left")]
    [InlineData("read-only", true, "Read-only file system")]
    public async Task A_data_folder_that_takes_no_more_files_is_reported(
        string trouble,
        bool hasBeenPlayed,
        string complaint
    )
    {
        Assert.SkipUnless(
            OperatingSystem.IsLinux() && Environment.UserName == "root",
            "Mounting needs root."
        );
        Directory.CreateDirectory(Data);
        // The small file system goes on before any play, so that the game's own files lie on it.
        // The read-only mount comes after, because the first play must still be able to write.
        if (trouble == "full")
            Mount("-t", "tmpfs", "-o", "size=4m", "tmpfs", Data);
        if (hasBeenPlayed)
            await PlayOnce(TestContext.Current.CancellationToken);
        if (trouble == "full")
            FillUp(Path.Combine(Data, "filler"));
        else
            Mount("--bind", "-o", "ro", Data, Data);

        using var game = Launch(display);
        await DismissFailureBox(game);
        var (code, lines) = await game.Exit();

        Assert.Equal(1, code);
        Assert.Contains(lines, line => line.Contains("cannot use its files") && line.Contains(complaint));
    }

    [Fact]
    public async Task With_no_display_it_says_so_in_one_line()
    {
        // With no display there is no box to dismiss, so the error output has to carry the whole
        // message.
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
        // The first case puts a file where the data folder belongs, the second puts one in place
        // of the database. Creating the parent folder serves both.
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

    [Fact]
    public void The_developer_switch_goes_with_the_other_options_in_any_order() =>
        Assert.Equal(
            new LaunchOptions(Port: 4100, Developer: true),
            LaunchOptions.Parse(["--developer", "--port", "4100"])
        );

    public void Dispose()
    {
        display.Dispose();
        port.Dispose();
        // A folder that is still mounted on cannot be deleted, so the unmount comes first.
        if (mounted)
            Assert.Equal(0, Run("umount", Data));
        folder.Delete(recursive: true);
    }

    /// <summary>Starts the game, waits until its server answers, and ends it.</summary>
    private async Task PlayOnce(CancellationToken cancellation)
    {
        using var game = Launch(display);
        using var http = new HttpClient { DefaultRequestHeaders = { { "X-Api-Key", "local-api-key" } } };
        // No request is sent until the database file exists. The loop then goes on until the
        // server answers.
        while (!File.Exists(Database) || !await Answers(http))
        {
            Assert.False(game.HasExited);
            await Task.Delay(50, cancellation);
        }

        game.AskToEnd();

        // The game has exited when this returns, so the caller can fill or remount the folder
        // undisturbed.
        Assert.Equal(0, (await game.Exit()).Code);
    }

    /// <summary>Mounts a file system on the data folder: the only way to stop root writing, as it ignores chmod.</summary>
    private void Mount(params string[] arguments)
    {
        // Root in a container may still lack the right to mount.
        if (Run("mount", arguments) != 0)
        {
            // SkipWhen throws if nothing was mounted yet, so Fail is reached only after an earlier
            // mount worked.
            Assert.SkipWhen(!mounted, "This machine lets no one mount a file system here.");
            Assert.Fail($"Could not mount {string.Join(' ', arguments)}.");
        }
        mounted = true;
    }

    private static int Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>
    /// Writes until the file system refuses, and leaves the file there to hold the space. On 4 MB
    /// that takes at most 64 blocks of 64 KB; on an ordinary disk it would use up all the room.
    /// </summary>
    private static void FillUp(string file)
    {
        using var filler = File.Create(file);
        var block = new byte[64 * 1024];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    private GameProcess Launch(VirtualDisplay? on) => new(on, "--data", Data, "--port", $"{port.Number}");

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
        // Single also fails the test if more than one box is open.
        display.Press("Return", Assert.Single(boxes));
    }

    /// <summary>
    /// A failed connection means not yet, and the caller tries again. An answer with an error
    /// status fails the test at once.
    /// </summary>
    private async Task<bool> Answers(HttpClient http)
    {
        try
        {
            using var reply = await http.GetAsync($"http://127.0.0.1:{port.Number}/api/general/utc");
            Assert.True(reply.IsSuccessStatusCode);
            return true;
        }
        catch (HttpRequestException)
        {
            return false;
        }
    }
}
