/*
 * Fills one member row with a very wide name and fails if a visible label of the row overflows.
 */
using Bingo.View;

namespace Tavorin.Screens.Tests;

public class TeamMemberRowTests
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
            // Both flags are set, so the name is measured in the row of a leader who is also a
            // friend.
            row.Setup(
                new(
                    new BingoPublicUserProfile { Id = "member", Name = name },
                    isLeader: true,
                    isFriend: true,
                    TeamMemberItem.State.Member
                )
            );
            await player.Frames(2);

            // Hidden labels are left out, as their overflow would not be seen. The message quotes
            // the label's text, which tells the name from the other labels.
            Assert.All(
                row.Descendants<Label>().Where(label => label.ActiveInTree),
                label => Assert.False(label.Overflows, $"\"{label.Reading}\" overflows")
            );
        });
}
