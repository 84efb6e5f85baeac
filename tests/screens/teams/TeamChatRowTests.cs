/*
 * Lays out one TeamMessageItem for texts and sender names of different length and script, then
 * compares rectangles on the canvas. From top to bottom the name, the line and the time must not
 * overlap, the line must stay within the bubble and the bubble within the row.
 */
using Bingo.View;

namespace Tavorin.Screens.Tests;

public class TeamChatRowTests
{
    [Theory]
    [InlineData("Salam", false, "Tea Master")]
    [InlineData("Welcome to the team, PlayerE6SYCG! Pour yourself a glass of tea", false, "Tea Master")]
    [InlineData("Welcome to the team, PlayerE6SYCG! Pour yourself a glass of tea", true, "Tea Master")]
    [InlineData("به تیم خوش اومدی، یه استکان چای برای خودت بریز و بشین پیش ما", false, "Tea Master")]
    [InlineData("Salam", false, "WWWWWWWWWWWWWWWWWWWW")]
    [InlineData("Salam", false, "ششششششششششششششششششش")]
    public Task A_line_stays_inside_its_bubble_clear_of_the_name_above_and_the_time_below(
        string text,
        bool mine,
        string sender
    ) =>
        Launcher.Alone(async player =>
        {
            var ui = await player.SetUpUi();
            var row = ui.Add(new TeamMessageItem());
            row.SetData(
                new TeamMessageData
                {
                    messageType = MyTeamManager.TeamMessageType.Text,
                    msg = text,
                    displayName = sender,
                    time = "12:00",
                    isLeader = true,
                    isMyPlayer = mine,
                }
            );
            await player.Frames(2);

            // Finds a text by what it reads and fails unless exactly one matches, so message,
            // sender and time must differ in each case.
            Rect Of(string reading) =>
                row.Descendants<Text>().Single(label => label.Reading == reading).CanvasBounds;
            var (line, name, time) = (Of(text), Of(sender), Of("12:00"));
            // An image nested in another image is skipped, which leaves the one outer bubble that
            // Single demands.
            var bubble = row.Descendants<Image>()
                .Single(image =>
                    image.Sprite?.Path.StartsWith("theme/bubble") == true && image.Parent is not Image
                )
                .CanvasBounds;
            // Bounds alone would not show a text too long for its own box, so overflow is checked
            // separately, on visible labels only.
            Assert.DoesNotContain(row.Descendants<Label>(), label => label.ActiveInTree && label.Overflows);
            // The canvas's y points up.
            Assert.True(name.Bottom >= line.Top, $"the name {name} overlaps the line {line}");
            Assert.True(line.Bottom >= time.Top, $"the time {time} overlaps the line {line}");
            Assert.True(Inside(line, bubble), $"the line {line} leaves the bubble {bubble}");
            Assert.True(
                Inside(bubble, row.CanvasBounds),
                $"the bubble {bubble} leaves the row {row.CanvasBounds}"
            );
        });

    /// <summary>
    /// Each side may stick out by up to one unit: with the outer left edge at 10, an inner edge at
    /// 9.5 passes and one at 8.9 does not.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.Left >= outer.Left - 1
        && inner.Right <= outer.Right + 1
        && inner.Bottom >= outer.Bottom - 1
        && inner.Top <= outer.Top + 1;
}
