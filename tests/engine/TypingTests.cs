/*
 * Drives a text field through the same input calls a keyboard and pointer would make, then reads
 * its value, focus and layout. One field, 400 by 100 around the origin, is built per test and
 * shown either alone or inside a prompt. Typed text reaches it only while it has the focus.
 */
namespace Tavorin.Engine.Tests;

public class TypingTests : StageTest
{
    private readonly TextField input = new TextField(new Text(), new Text("Name")).Sized(400, 100);

    /// <summary>
    /// The caret starts at the end, and keys are never released, so Control still counts as held
    /// when A or V follows. The pasted line break becomes one space and "two lines" is cut to 8
    /// characters. The last thumb needs two UTF-16 units where one is left, so it is refused whole.
    /// In Arabic text Right moves towards the start.
    /// </summary>
    [Theory]
    [InlineData("ac", new[] { Key.Left }, "b", "abc")]
    [InlineData("abc", new[] { Key.Home, Key.Delete }, "x", "xbc")]
    [InlineData("a👍🏽", new[] { Key.Backspace }, "", "a")]
    [InlineData("سام", new[] { Key.Right, Key.Right }, "ل", "سلام")]
    [InlineData("old", new[] { Key.Control, Key.A }, "new", "new")]
    [InlineData("", new[] { Key.Control, Key.V }, "", "two line")]
    [InlineData("1234567", new Key[0], "👍", "1234567")]
    [InlineData("", new[] { Key.Backspace, Key.Delete, Key.Left }, "\u0007", "")]
    public void Keys_edit_whole_letters_within_the_limit(
        string before,
        Key[] keys,
        string typed,
        string after
    )
    {
        Platform.Clipboard = "two\r\nlines";
        (input.Value, input.MaxLength) = (before, 8);
        Show(input).Focus();

        foreach (var key in keys)
            Input.KeyDown(key);
        Input.TextTyped(typed);

        Assert.Equal(after, input.Value);
    }

    [Fact]
    public void A_click_places_the_caret_and_a_click_elsewhere_or_hiding_gives_the_keys_back()
    {
        Show(input).Value = "bc";
        Frame();
        // The field's left edge is at -200, so this lands just before the b.
        Click(-198, 0);
        Input.TextTyped("a");
        Click(0, 500);
        Input.TextTyped("lost");
        Click(0, 0);
        // Hiding drops the focus, and showing the field again does not bring it back.
        input.Active = false;
        input.Active = true;
        Input.TextTyped("lost");

        Assert.Equal("abc", input.Value);
    }

    [Fact]
    public void The_end_of_a_long_line_stays_in_sight()
    {
        Show(input).Focus();
        Input.TextTyped(new string('m', 60));
        Frame();

        // Single also proves that the placeholder is hidden once there is text.
        var label = input.Descendants<Text>().Single(text => text.Active);
        Assert.InRange(label.CanvasBounds.Right, 180, 200);
    }

    [Theory]
    [InlineData(Key.Enter, PromptStatus.Confirmed)]
    [InlineData(Key.Escape, PromptStatus.Cancelled)]
    public void A_prompt_closes_on_its_key_which_the_game_never_sees(Key key, PromptStatus status)
    {
        var prompt = Show(new Prompt(input, new Node { input }));
        Input.TextTyped("hello");
        Input.KeyDown(key);
        // The second press comes before any frame has passed, when the prompt is already answered,
        // and must be kept from the game too.
        Input.KeyDown(key);

        Assert.False(Input.WasPressed(key));
        Frame();
        Assert.Equal((status, "hello", true), (prompt.Status, prompt.Value, prompt.IsDestroyed));
        Assert.Null(Input.Focus);
    }

    private static void Click(float x, float y)
    {
        Input.PointerDown(new(x, y));
        Input.PointerUp(new(x, y));
    }
}
