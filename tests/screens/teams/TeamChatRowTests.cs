using Bingo.View;

namespace Tavorin.Screens.Tests;

public class TeamChatRowTests
{
    [Theory]
    [InlineData("Salam", false)]
    [InlineData("Welcome to the team, PlayerE6SYCG! Pour yourself a glass of tea", false)]
    [InlineData("Welcome to the team, PlayerE6SYCG! Pour yourself a glass of tea", true)]
    [InlineData("به تیم خوش اومدی، یه استکان چای برای خودت بریز و بشین پیش ما", false)]
    public Task A_line_stays_inside_its_bubble_clear_of_the_name_above_and_the_time_below(
        string text,
        bool mine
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
                    displayName = "Tea Master",
                    time = "12:00",
                    isLeader = true,
                    isMyPlayer = mine,
                }
            );
            await player.Frames(2);

            Rect Of(string reading) =>
                row.Descendants<Text>().Single(label => label.Reading == reading).CanvasBounds;
            var (line, name, time) = (Of(text), Of("Tea Master"), Of("12:00"));
            var bubble = row.Descendants<Image>()
                .Single(image =>
                    image.Sprite?.Path.StartsWith("theme/bubble") == true && image.Parent is not Image
                )
                .CanvasBounds;
            // The canvas's y points up.
            Assert.True(name.Bottom >= line.Top, $"the name {name} overlaps the line {line}");
            Assert.True(line.Bottom >= time.Top, $"the time {time} overlaps the line {line}");
            Assert.True(Inside(line, bubble), $"the line {line} leaves the bubble {bubble}");
            Assert.True(
                Inside(bubble, row.CanvasBounds),
                $"the bubble {bubble} leaves the row {row.CanvasBounds}"
            );
        });

    private static bool Inside(Rect inner, Rect outer) =>
        inner.Left >= outer.Left - 1
        && inner.Right <= outer.Right + 1
        && inner.Bottom >= outer.Bottom - 1
        && inner.Top <= outer.Top + 1;
}
