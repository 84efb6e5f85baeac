using System.Diagnostics;
using System.Text.RegularExpressions;
using Api;
using Tavorin.Testing;

namespace Tavorin.Desktop.Tests;

/// <summary>A point on the road from a launch to an online match.</summary>
internal enum Landmark
{
    Launch,
    SignUp,
    Login,
    Match,
}

/// <summary>A display and a data folder, where the real game is clicked along and followed by the files it writes.</summary>
internal sealed partial class PlayersDesk : IDisposable
{
    /// <summary>Short, so that a kill can fall right behind its landmark.</summary>
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(5);
    private static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(0.5);
    private static readonly Vector2 SignUpButton = new(0, -610);
    private static readonly Vector2 PlayOnlineButton = new(0, -300);

    private readonly VirtualDisplay display = new();

    // Each launch hosts the server again on the port that the game knew.
    private readonly ReservedPort port = new();

    public string Data { get; } = Directory.CreateTempSubdirectory("tavorin-").FullName;

    /// <summary>The account of every login so far.</summary>
    public List<string> Logins =>
        [.. LoginEntry().Matches(Read("analytics/design.jsonl")).Select(entry => entry.Groups[1].Value)];

    private int SignUps => Regex.Count(Read("analytics/parameters.jsonl"), "\"SignUp\"");

    private string? PendingMatch =>
        Read("preferences.json")
            .Split('\n')
            .FirstOrDefault(line => line.Contains(ZuvuvEzu.pref_pendingMatch))
            ?.TrimEnd(',');

    /// <summary>Launches the game and heads for a match, but kills it some time after it has passed a landmark.</summary>
    public async Task PlayAndKill(Landmark landmark, TimeSpan after)
    {
        var (signUps, logins, formerMatch) = (SignUps, Logins.Count, PendingMatch);
        using var game = new GameProcess(display, "--data", Data, "--port", $"{port.Number}", "--quick-play");
        var player = new WindowPlayer(display, game) { Glance = Glance, BetweenTries = BetweenClicks };

        await player.Until($"the landmark {landmark}", () => Passed() >= landmark, ClickOnwards);
        var sinceLandmark = Stopwatch.StartNew();
        await player.Until("the kill", () => sinceLandmark.Elapsed >= after, ClickOnwards);

        void ClickOnwards() => player.Click(Passed() < Landmark.Login ? SignUpButton : PlayOnlineButton);

        Landmark Passed() =>
            PendingMatch is { } match && match != formerMatch ? Landmark.Match
            : Logins.Count > logins ? Landmark.Login
            : SignUps > signUps ? Landmark.SignUp
            : Landmark.Launch;
    }

    public void Dispose()
    {
        display.Dispose();
        port.Dispose();
        Directory.Delete(Data, recursive: true);
    }

    [GeneratedRegex("\"kind\":\"user\",\"data\":\"(\\w+)\"")]
    private static partial Regex LoginEntry();

    private string Read(string file)
    {
        var path = Path.Combine(Data, file);
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }
}
