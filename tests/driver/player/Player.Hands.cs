namespace Tavorin.Driver;

public sealed partial class Player
{
    /// <summary>Waits until something with this phrase or node name can be clicked, and clicks it.</summary>
    public async Task Click(string label, double seconds = Patience)
    {
        await Until(() => CanClick(label), seconds, $"a clickable \"{label}\"");
        await Click(Clickable(label)!);
    }

    public async Task Click(Node node, double seconds = Patience)
    {
        await Until(() => CanClick(node), seconds, $"a clickable {node}");
        await ClickAt(node.CanvasBounds.Center);
    }

    /// <summary>Clicks a point of the canvas, whatever is there.</summary>
    public Task ClickAt(Vector2 point)
    {
        Input.PointerDown(point);
        Input.PointerUp(point);
        Input.PointerLeave();
        return Frames();
    }

    public async Task Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Input.PointerDown(from);
        for (var step = 1; step <= frames; step++)
        {
            Input.PointerMove(Vector2.Lerp(from, to, (float)step / frames));
            await Frames();
        }
        Input.PointerUp(to);
        Input.PointerLeave();
        await Frames();
    }

    /// <summary>Moves the pointer to a point of the canvas and leaves it there, without pressing.</summary>
    public Task PointAt(Vector2 point)
    {
        Input.PointerMove(point);
        return Frames();
    }

    /// <param name="notches">Negative scrolls down.</param>
    public Task Scroll(Vector2 point, float notches)
    {
        Input.PointerMove(point);
        Input.Wheel(notches);
        Input.PointerLeave();
        return Frames();
    }

    /// <summary>Switches to another window, such as the browser, for some frames, and back to the game's.</summary>
    public async Task LookAway(int frames = 0)
    {
        Stage.SetPaused(true);
        await Frames(frames);
        Stage.SetPaused(false);
    }

    public Task Type(string text)
    {
        Input.TextTyped(text);
        return Frames();
    }

    public async Task Press(Key key)
    {
        Input.KeyDown(key);
        Input.KeyUp(key);
        await Frames();
    }

    /// <summary>Holds keys down together for a frame, as for Shift+D, and lets them go.</summary>
    public async Task Chord(params Key[] keys)
    {
        Array.ForEach(keys, Input.KeyDown);
        await Frames();
        Array.ForEach(keys, Input.KeyUp);
        await Frames();
    }

    /// <summary>Lays fingers on a touch screen at once for a frame, and lifts them.</summary>
    public async Task Touch(int fingers)
    {
        for (var finger = 1UL; finger <= (ulong)fingers; finger++)
            Input.TouchDown(finger);
        await Frames();
        for (var finger = 1UL; finger <= (ulong)fingers; finger++)
            Input.TouchUp(finger);
        await Frames();
    }
}
