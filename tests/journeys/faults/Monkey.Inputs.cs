/*
 * Makes the monkey's random inputs. AnyInput draws one kind of input, and the method for it notes
 * the deed in the trail before acting, so that a failure during the input still shows what caused
 * it. Choices come from the shared random generator, so one more or one fewer draw changes
 * everything a seed plays afterwards.
 */
namespace Tavorin.Journeys.Tests;

internal sealed partial class Monkey
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>
    /// Text apt to upset input and layout: right-to-left script, a lone space, markup with braces
    /// and quotes, an emoji followed by invisible direction characters, and 80 wide letters.
    /// </summary>
    private static readonly string[] Words =
    [
        "Sara",
        "سارا",
        " ",
        "0",
        "<b>{0}#*\\\"'",
        "😀\u200c\u202e",
        new('W', 80),
    ];

    /// <summary>
    /// The first arm whose bound and guard both hold wins, so a failed guard passes its share down.
    /// A roll of 10 types if a field has focus, otherwise clicks a target, and clicks anywhere if
    /// there is none to pick.
    /// </summary>
    private Task AnyInput(Mood mood) =>
        random.Next(100) switch
        {
            < 25 when Input.Focus is not null => Type(),
            < 70 when targets.Pick(Shunned(mood)) is { } target => Click(target),
            < 78 => ClickAnywhere(),
            < 86 => Drag(),
            < 89 => Scroll(),
            < 91 => Type(),
            < 92 => Press(Keys[random.Next(Keys.Length)]),
            < 93 => TryDeveloperKeys(),
            < 94 => LookAway(),
            _ => Press(Key.Escape),
        };

    /// <summary>
    /// Binds only the picking of targets; ClickAnywhere can still hit these buttons.
    /// </summary>
    private string[] Shunned(Mood mood) =>
        mood.Stays ? ["Yes", "Leave", "Skip story"]
        : player.Sees("Do you want to quit?") ? ["Yes"]
        : [];

    /// <summary>The second click of a double click comes in the same frame or in one of the next few.</summary>
    private async Task Click(Node target)
    {
        // Point and label are read before the first click, which may move or remove the target.
        var point = target.CanvasBounds.Center;
        var label = target.Descendants<Text>().FirstOrDefault()?.Reading;
        // Null means a single click; 0 is still a double click, within one frame.
        var gap = Chance(0.2) ? random.Next(6) : (int?)null;
        Note($"{(gap is null ? "clicks" : $"clicks twice, {gap} frames apart,")} {target} {label}");
        if (gap is { } frames)
        {
            Input.PointerDown(point);
            Input.PointerUp(point);
            await player.Frames(frames);
        }
        await player.ClickAt(point);
    }

    private Task ClickAnywhere()
    {
        var point = AnyPoint();
        Note($"clicks {point}, on {Input.PressTargetAt(point)}");
        return player.ClickAt(point);
    }

    private Task Drag()
    {
        // Stretching the end by 1.2 lets a drag finish beyond the stage's edge.
        var (from, to) = (AnyPoint(), AnyPoint() * 1.2f);
        Note($"drags from {from} to {to}");
        return player.Drag(from, to, random.Next(1, 8));
    }

    private Task Scroll()
    {
        var (point, notches) = (AnyPoint(), random.Next(-9, 10));
        Note($"scrolls by {notches} at {point}");
        return player.Scroll(point, notches);
    }

    private async Task Type()
    {
        var word = Words[random.Next(Words.Length)];
        Note($"types {word}");
        await player.Type(word);
        if (Chance(0.3))
            await Press(Key.Enter);
    }

    private Task Press(Key key)
    {
        Note($"presses {key}");
        return player.Press(key);
    }

    /// <summary>What opens the developer's panel and lines, which a player's run must shrug off.</summary>
    private Task TryDeveloperKeys()
    {
        var way = random.Next(3);
        Note(
            way switch
            {
                0 => "holds Shift+D",
                1 => "holds Shift+G",
                _ => "touches with three fingers",
            }
        );
        // Uses the same draw as the note, so both switches must keep the same order.
        return way switch
        {
            0 => player.Chord(Key.Shift, Key.D),
            1 => player.Chord(Key.Shift, Key.G),
            _ => player.Touch(3),
        };
    }

    private async Task LookAway()
    {
        Note("switches to another window and back");
        await player.LookAway(random.Next(30));
    }

    /// <summary>
    /// NextSingle stays below 1, so the point falls on the stage before its conversion to canvas
    /// coordinates.
    /// </summary>
    private Vector2 AnyPoint() =>
        Stage.ScreenToCanvas(new Vector2(random.NextSingle(), random.NextSingle()) * Stage.Size);
}
