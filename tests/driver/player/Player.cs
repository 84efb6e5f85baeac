using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tavorin.Driver;

/// <summary>Someone at a windowless game, who acts only by pointer and keys. All waiting is on the test clock.</summary>
public sealed partial class Player
{
    /// <summary>How long a player waits for something by default, in game seconds.</summary>
    public const float Patience = 30;

    private readonly HeadlessGame game;

    internal Player(HeadlessGame game) => this.game = game;

    /// <summary>The language that journeys are played in; <c>tools/shots</c> plays them once in each.</summary>
    public static string Language { get; set; } =
        Environment.GetEnvironmentVariable("TAVORIN_LANGUAGE") ?? "English";

    /// <summary>For journeys that play every language: only the run's own while its pictures are being filed.</summary>
    public static string[] Languages => Camera.KeepsPictures ? [Language] : ["English", "Persian"];

    public Rig Rig => game.Rig;
    public TestPlatform Platform => game.Platform;
    public IReadOnlyCollection<string> Log => game.Log;

    /// <summary>
    /// Finds the device as an earlier run left its data folder: prepares the folder and switches the device on
    /// again. Only at the start of a launch, before the game is started.
    /// </summary>
    public void SwitchOnWith(Action<DeviceFolder> earlierRun) => game.Reboot(earlierRun);

    /// <summary>Lets logged errors, missing resources or phrases that match a pattern pass.</summary>
    public void ExpectError(string pattern) => game.ExpectedFaults.Add(new Regex(pattern));

    /// <summary>Kills the game so many frames after the moment comes; the script then never goes on.</summary>
    public void KillWhen(Func<bool> moment, int framesAfter) => game.KillWhen(moment, framesAfter);

    public async Task Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            await game.NextFrame;
    }

    public Task Wait(double seconds) => Frames((int)Math.Ceiling(seconds / Rig.Step.TotalSeconds));

    /// <summary>
    /// Lets the clock run this many times as far a frame, up to ten, while a long stretch plays out; one puts it
    /// back. The clock is the rig's, so every game on it and the server hurry alike.
    /// </summary>
    public void Hurry(int times) => Rig.Step = Rig.FrameLength * times;

    public async Task Until(
        Func<bool> condition,
        double seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var giveUp = Time.RealElapsed + seconds;
        while (!condition())
        {
            if (Time.RealElapsed > giveUp)
                throw new TimeoutException(
                    $"Waited {seconds} s in vain for: {what}\nOn screen: {string.Join(" | ", Texts)}"
                );
            await game.NextFrame;
        }
    }

    /// <summary>Takes a picture for <c>tools/shots</c>, and fails when a text on it sticks out of its box.</summary>
    public async Task Shot(string name)
    {
        await Frames();
        Camera.Shoot(name);
        foreach (var text in All<Text>().Where(text => text.Overflows))
            game.Report($"The text \"{text.Reading}\" overflows {text}");
    }
}
