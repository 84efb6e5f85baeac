using System.Diagnostics;

namespace Tavorin.Benchmarks;

/// <summary>
/// With TAVORIN_DRAW_PROFILE set, tells what a still frame of a screen spends its drawing on: the pixels filled
/// (counted once for each layer drawn over them) and the drawing operations, which on a software driver weigh as
/// much, and with "nodes" the same for each branch and kind of node, found by hiding one at a time. Timing single
/// branches on a shared machine said more about its load than about them. Printed to the error stream, so the
/// figures stay as they are.
/// </summary>
internal sealed unsafe class DrawProfile
{
    private const int Shown = 30;
    private const int TimedRounds = 16;
    private const int FramesPerTurn = 4;

    private readonly GameWindow window;
    private readonly Dictionary<Node, long> filled = [];
    private readonly Dictionary<Node, int> operations = [];
    private (int Width, int Height) size;

    private DrawProfile(GameWindow window) => this.window = window;

    public static bool Wanted =>
        Environment.GetEnvironmentVariable("TAVORIN_DRAW_PROFILE") is { Length: > 0 };

    /// <summary>Profiles the stage as it stands, if asked for; the game's clock does not move meanwhile.</summary>
    public static void IfWanted(string screen, GameWindow window)
    {
        if (Environment.GetEnvironmentVariable("TAVORIN_DRAW_PROFILE") == "nodes")
            new DrawProfile(window).Print(screen);
        else if (Wanted)
            Summary(screen, window);
    }

    /// <summary>
    /// One line about the stage as it stands: canvases filled, drawing operations, and a still frame against the
    /// floor frame, taken in turns.
    /// </summary>
    public static void Summary(string place, GameWindow window)
    {
        var profile = new DrawProfile(window);
        window.Show((_, width, height) => profile.size = (width, height));
        var floor = new FloorFrame(window);
        List<double> still = [],
            floors = [];
        for (var round = 0; round < TimedRounds; round++)
        {
            floors.AddRange(floor.Time(FramesPerTurn));
            still.Add(profile.Milliseconds(null));
        }
        Console.Error.WriteLine(
            FormattableString.Invariant(
                $"{place}: {profile.Filled() / ((double)profile.size.Width * profile.size.Height):0.00} canvases, {profile.Operations()} operations, still frame {Report.Median(still) / Report.Median(floors):0.00} x floor"
            )
        );
    }

    private void Print(string screen)
    {
        window.Show((_, width, height) => size = (width, height));
        var whole = Filled();
        var canvas = (double)size.Width * size.Height;
        Console.Error.WriteLine(
            $"{screen}: {size.Width}x{size.Height}, {whole / canvas:0.00} canvases filled, "
                + $"{Milliseconds(null):0.00} ms a still frame"
        );

        var wholeOperations = Operations();
        Console.Error.WriteLine($"  {wholeOperations} drawing operations");
        Measure(Stage.Root, whole, wholeOperations);
        var own = filled.ToDictionary(
            entry => entry.Key,
            entry => entry.Value - entry.Key.Children.Where(filled.ContainsKey).Sum(child => filled[child])
        );
        var ownOperations = operations.ToDictionary(
            entry => entry.Key,
            entry =>
                entry.Value - entry.Key.Children.Where(operations.ContainsKey).Sum(child => operations[child])
        );
        Console.Error.WriteLine("  by kind of node: canvases filled, operations, nodes:");
        foreach (
            var kind in own.GroupBy(entry => entry.Key.GetType().Name)
                .Select(group =>
                    (
                        Kind: group.Key,
                        Count: group.Count(),
                        Pixels: group.Sum(e => e.Value),
                        Operations: group.Sum(e => ownOperations[e.Key])
                    )
                )
                .Where(kind => kind.Pixels > 0 || kind.Operations > 0)
                .OrderByDescending(kind => kind.Pixels)
                .Take(Shown)
        )
            Console.Error.WriteLine(
                $"    {kind.Pixels / canvas, 6:0.00} {kind.Operations, 5} {kind.Count, 5}  {kind.Kind}"
            );
        Console.Error.WriteLine("  by node, operations of its own:");
        foreach (
            var (node, count) in ownOperations
                .Where(e => e.Value > 2)
                .OrderByDescending(e => e.Value)
                .Take(Shown)
        )
            Console.Error.WriteLine($"    {count, 5}  {node.GetType().Name} {node}");

        Console.Error.WriteLine("  by node, pixels filled by itself, in canvases:");
        foreach (
            var (node, pixels) in own.Where(e => e.Value > 0).OrderByDescending(e => e.Value).Take(Shown)
        )
            Console.Error.WriteLine($"    {pixels / canvas, 6:0.00}  {node.GetType().Name} {node}");

        Console.Error.WriteLine("  by branch: canvases filled, operations:");
        foreach (
            var (node, pixels) in filled
                .Where(entry => entry.Key.Parent is not null)
                .OrderByDescending(entry => entry.Value + canvas * operations[entry.Key] / 200)
                .Take(Shown)
        )
            Console.Error.WriteLine(
                $"    {pixels / canvas, 6:0.00} {operations[node], 5}  {node.GetType().Name} {node}"
            );
    }

    /// <summary>Fills the pixels that each branch draws, as the frame would without it.</summary>
    private void Measure(Node node, long whole, int wholeOperations)
    {
        if (!node.Active || node.Opacity <= 0)
            return;
        filled[node] = whole - Without(node, Filled);
        operations[node] = wholeOperations - Without(node, Operations);
        if (filled[node] == 0 && operations[node] == 0)
            return;
        foreach (var child in node.Children.ToList())
            Measure(child, whole, wholeOperations);
    }

    private double Milliseconds(Node? hidden)
    {
        List<double> frames = [];
        Without(
            hidden,
            () =>
            {
                window.Show(Stage.Draw);
                for (var i = 0; i < FramesPerTurn; i++)
                {
                    var start = Stopwatch.GetTimestamp();
                    window.Show(Stage.Draw);
                    frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
                return 0L;
            }
        );
        return Report.Median(frames);
    }

    private static T Without<T>(Node? node, Func<T> draw)
    {
        if (node is null)
            return draw();
        var opacity = node.Opacity;
        node.Opacity = 0;
        try
        {
            return draw();
        }
        finally
        {
            node.Opacity = opacity;
        }
    }

    private int Operations()
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, size.Width, size.Height));
        Stage.Draw(canvas, size.Width, size.Height);
        using var picture = recorder.EndRecording();
        return picture.ApproximateOperationCount;
    }

    /// <summary>Every pixel's count of the layers drawn on it, summed over the canvas.</summary>
    private long Filled()
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Alpha8);
        using var surface = SKSurface.Create(info);
        using (var counting = new SKOverdrawCanvas(surface.Canvas))
            Stage.Draw(counting, size.Width, size.Height);
        using var pixels = surface.PeekPixels();
        var bytes = new ReadOnlySpan<byte>((void*)pixels.GetPixels(), pixels.RowBytes * size.Height);
        long sum = 0;
        foreach (var count in bytes)
            sum += count;
        return sum;
    }
}
