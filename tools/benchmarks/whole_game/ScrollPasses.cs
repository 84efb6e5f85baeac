namespace Tavorin.Benchmarks;

/// <summary>A list scrolled by the wheel from one end to the other and back, a few notches a round.</summary>
internal static class ScrollPasses
{
    private const int MostRounds = 600;
    private const int FramesPerRound = 20;

    /// <summary>Times the rounds, each beside as many floor frames, and names the screen's figures.</summary>
    /// <param name="passes">How often the list goes from one end to the other.</param>
    public static async Task Measure(
        string name,
        WindowedGame game,
        Player player,
        ScrollView list,
        float notchesPerRound,
        int passes
    )
    {
        var floor = new FloorFrame(game.Window);
        FrameSamples frames = new();
        List<double> floorFrames = [];
        // Down is a negative turn of the wheel.
        var (direction, done) = (-1f, 0);
        var (pictures, pixels) = (Stage.BackdropPictures, Stage.BackdropPixels);
        for (var round = 0; round < MostRounds && done < passes; round++)
        {
            floorFrames.AddRange(floor.Time(FramesPerRound));
            frames.Add(
                await game.Record(async () =>
                {
                    await player.Scroll(list.CanvasBounds.Center, direction * notchesPerRound);
                    await player.Frames(FramesPerRound - 1);
                })
            );
            var atEnd = direction < 0 ? list.Offset >= list.Range - 1 : list.Offset <= 1;
            if (atEnd)
                (direction, done) = (-direction, done + 1);
        }
        if (done < passes)
            throw new InvalidOperationException($"The {name} list did not reach its ends ({done} passes).");

        Report.Line($"{name}_rounds", frames.Milliseconds.Count / FramesPerRound, "rounds");
        // Pictures taken of what lies under a popup, rather than shown as they were kept.
        Report.Line($"{name}_backdrop_pictures", Stage.BackdropPictures - pictures, "pictures");
        // What they painted; what moves by itself is painted again only where it is, a slice a frame.
        Report.Line($"{name}_backdrop_pixels", (Stage.BackdropPixels - pixels) / 1000_000.0, "megapixels");
        Report.Frames(name, frames, floorFrames);
        Report.Phases(name, frames.SlowFrames);
    }
}
