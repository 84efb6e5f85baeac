using Bingo.View;

namespace Tavorin.Journeys.Tests;

/// <summary>Works one launch of the game at random, in spells of changing mood, on a connection that drops, to a server that
/// answers late or not at all.</summary>
internal sealed partial class Monkey(Player player, World world, Random random)
{
    private const int TrailLength = 30;
    private const int InputsPerDrawing = 150;

    /// <summary>The buttons on the road from the title to a match, and back from its results.</summary>
    private static readonly string[] Onward =
    [
        "I'm new here",
        "Play",
        "Pick normal",
        "Start",
        "Claim",
        "Continue",
    ];

    private readonly Targets targets = new(player, random);
    private readonly Queue<string> trail = [];
    private HashSet<string> inView = [];
    private double? linkReturnsAt;
    private int pagesVisited;

    public int Inputs { get; private set; }
    public int WaysHome { get; private set; }
    public int WalletsRead { get; private set; }

    /// <summary>The name of a scene or screen for each time that it came into view.</summary>
    public List<string> Visits { get; } = [];

    /// <summary>The last things done, oldest first.</summary>
    public IEnumerable<string> Trail => trail;

    /// <summary>Goes on until the inputs are used up or the game quits, and stops wherever that is.</summary>
    public async Task Play(int inputs)
    {
        while (true)
        {
            var mood = Mood.Draw(random);
            for (var left = mood.Inputs; left > 0; left--)
            {
                if (Inputs == inputs || Stage.QuitRequested)
                    return;
                await Step(mood);
            }
            await FindWayHome();
        }
    }

    private async Task Step(Mood mood)
    {
        TroubleTheLink(mood);
        if (Chance(0.3))
            await ReturnFromBrowser();

        if (Chance(mood.Attention) && NextMove() is { } move)
            await Click(move);
        else
            await AnyInput(mood);
        Inputs++;
        WatchServerWallet();

        await player.Frames(Chance(0.03) ? random.Next(90) : random.Next(mood.LongestPauseFrames));
        await LookAround();
    }

    private Node? NextMove()
    {
        var isInMatch = Stage.SceneName == GameController.SceneName;
        if (isInMatch && GameController.terminal?.GetLocalSync() is { started: true, ended: false })
            return MatchMoves.Next();
        var buttons = Onward.Select(player.Clickable).OfType<Node>().ToList();
        return buttons.Count > 0 && Chance(0.5) ? buttons[random.Next(buttons.Count)] : null;
    }

    private void TroubleTheLink(Mood mood)
    {
        if (Time.RealElapsed >= linkReturnsAt)
            RestoreLink();
        if (!Chance(mood.DropChance))
            return;

        // From a hiccup to longer than any of the game's time-outs.
        var seconds = random.GetItems([0, 0, 1, 3, 8, 20, 70], 1)[0];
        var link = world.Link();
        switch (random.Next(4))
        {
            case 0:
                var delay = random.GetItems([0.5, 2, 6, 12, 40], 1)[0];
                Note($"the server answers {delay} s late for {seconds} s");
                link.Slow(TimeSpan.FromSeconds(delay), world.Clock);
                break;
            case 1:
                Note($"the server stops answering for {seconds} s");
                link.Silence();
                break;
            default:
                Note($"the link drops for {seconds} s");
                link.Cut();
                break;
        }
        linkReturnsAt = Time.RealElapsed + seconds;
        if (seconds == 0)
            RestoreLink();
    }

    private void RestoreLink()
    {
        world.Link().Restore();
        linkReturnsAt = null;
    }

    private async Task ReturnFromBrowser()
    {
        var pages = player.Platform.OpenedAddresses;
        if (pages.Count == pagesVisited)
            return;
        pagesVisited = pages.Count;
        var signsIn = pages[^1].AbsolutePath.Contains("google") && Chance(0.5);
        Note(signsIn ? "signs in with the browser" : "closes the browser");
        if (signsIn)
            await world.Browse(pages[^1], new() { ["identity"] = $"monkey{random.Next(2)}" });
        await player.LookAway();
    }

    /// <summary>Notes where the game is, and draws whatever is new, as some faults show only in drawing.</summary>
    private async Task LookAround()
    {
        HashSet<string> names =
        [
            Stage.SceneName,
            .. player.All<Widget>().Select(widget => widget.GetType().Name),
        ];
        if (names.Contains(nameof(TutorialManager)))
            names.Add($"Tutorial{TutorialManager.StoredStep}");
        if (Input.Focus is { } focus)
            names.Add(focus.GetType().Name);
        var newcomers = names.Except(inView).ToList();
        var isFirstSight = newcomers.Except(Visits).Any();
        Visits.AddRange(newcomers);
        inView = names;
        if (isFirstSight || Inputs % InputsPerDrawing == 0)
            await player.Shot("monkey");
    }

    private bool Chance(double share) => random.NextDouble() < share;

    private void Note(string deed)
    {
        trail.Enqueue($"{Time.RealElapsed:F2} s: {deed}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }
}
