/*
 * Guards the team screens against the widest player names, once in a member row and once in a chat
 * line. Both tests take the same path: add the item to a fresh UI, hand it its data, let two
 * frames pass and then ask the labels that are active in the tree whether they overflow. One name
 * is Latin and one Persian, so both scripts are measured.
 */
using Bingo.View;

namespace Tavorin.Screens.Tests;

public class TeamNameTests
{
    /// <summary>The widest names the server lets a player choose, at its limit of twenty letters.</summary>
    [Theory]
    [InlineData("WWWWWWWWWWWWWWWWWWWW")]
    [InlineData("ششششششششششششششششششش")]
    public Task A_member_of_the_longest_name_stays_inside_the_row(string name) =>
        Launcher.Alone(async player =>
        {
            var ui = await player.SetUpUi();
            var row = ui.Add(new TeamMemberItem());
            row.Setup(
                new(
                    new BingoPublicUserProfile { Id = "member", Name = name },
                    isLeader: true,
                    isFriend: true,
                    TeamMemberItem.State.Member
                )
            );
            // Overflow is read two frames after the data was set, not straight after Setup.
            await player.Frames(2);

            Assert.All(
                row.Descendants<Label>().Where(label => label.ActiveInTree),
                label => Assert.False(label.Overflows, $"\"{label.Reading}\" overflows")
            );
        });

    [Theory]
    [InlineData("WWWWWWWWWWWWWWWWWWWW")]
    [InlineData("ششششششششششششششششششش")]
    public Task A_chat_line_of_the_longest_name_keeps_the_name_inside_its_bubble(string name) =>
        Launcher.Alone(async player =>
        {
            var ui = await player.SetUpUi();
            var row = ui.Add(new TeamMessageItem());
            // The message itself is short, so an overflow here points to the name and not to the
            // text of the chat line.
            row.SetData(
                new TeamMessageData
                {
                    messageType = MyTeamManager.TeamMessageType.Text,
                    msg = "Salam",
                    displayName = name,
                    time = "12:00",
                }
            );
            await player.Frames(2);

            // The check covers the visible labels of the whole item, so the time and the message
            // must fit as well.
            Assert.All(
                row.Descendants<Label>().Where(label => label.ActiveInTree),
                label => Assert.False(label.Overflows, $"\"{label.Reading}\" overflows")
            );
        });
}
