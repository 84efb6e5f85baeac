/*
 * Checks the rules of the team form: when a dot is due, how the level stepper moves and which
 * names pass. Each form test builds its own UI inside Launcher.Alone, changes the form directly
 * and reads the outcome back through Stepper or HasFitName. The dot test needs no UI, as it calls
 * a function on two lists that Ids parses from text.
 */
using Bingo.View;

namespace Tavorin.Screens.Tests;

public class TeamFormTests
{
    /// <summary>
    /// Order does not count, and with nothing waiting no dot is due. The row with 1 waiting and 1,2
    /// listed expects a dot, so looking for an unlisted id alone would not satisfy it.
    /// </summary>
    [Theory]
    [InlineData("1,2", "2,1", false)]
    [InlineData("1", "1,2", true)]
    [InlineData("", "1", false)]
    [InlineData("1", "", true)]
    [InlineData("3", "1", true)]
    public void A_dot_is_due_when_something_waits_that_the_page_did_not_list(
        string waiting,
        string listed,
        bool due
    ) => Assert.Equal(due, TeamDots.IsDue(Ids(waiting), Ids(listed)));

    [Fact]
    public Task The_level_stepper_moves_by_five_and_its_buttons_stop_at_the_bounds() =>
        Launcher.Alone(async player =>
        {
            var ui = await player.SetUpUi();
            var create = ui.Add(new TeamForm(lowestLevel: 5));
            create.ChangeMinLevel(true);
            Assert.Equal((10, true, true), Stepper(create));
            create.ChangeMinLevel(false);
            Assert.Equal((5, true, false), Stepper(create));
            // Five steps up from 5 give 5 + 5 * 5 = 30, the upper bound, where the increase button
            // goes dead.
            for (var step = 0; step < 5; step++)
                create.ChangeMinLevel(true);
            Assert.Equal((30, false, true), Stepper(create));

            var edit = ui.Add(new TeamForm(lowestLevel: 0));
            edit.Fill(
                new Team
                {
                    MinLevel = 5,
                    Title = "Lanterns",
                    IconId = "teambadge_003",
                }
            );
            // Fill has set the level to 5, so one step down lands on this form's own lower bound
            // of 0.
            edit.ChangeMinLevel(false);
            Assert.Equal((0, true, false), Stepper(edit));
            Assert.Equal(
                ("Lanterns", "teambadge_003", false),
                (edit.TypedName, edit.selectedBadgeId, edit.isPublic)
            );
        });

    /// <summary>
    /// "a b" has as many characters as "Owl" and is still refused, so counting what was typed is
    /// not enough. The space alone does not decide it, since the Persian name has one and passes.
    /// </summary>
    [Theory]
    [InlineData("Owls", true)]
    [InlineData("Owl", true)]
    [InlineData("Ow", false)]
    [InlineData("   ", false)]
    [InlineData("a b", false)]
    [InlineData("!!!!", false)]
    [InlineData("تیم شب", true)]
    public Task A_name_is_checked_as_typed_and_as_it_will_be_sent(string name, bool fit) =>
        Launcher.Alone(async player =>
        {
            var form = (await player.SetUpUi()).Add(new TeamForm(lowestLevel: 5));
            form.teamNameInput.Input.Value = name;
            Assert.Equal(fit, form.HasFitName());
        });

    [Fact]
    public Task A_listed_word_is_refused_also_with_a_dot_that_sending_would_drop() =>
        Launcher.Alone(async player =>
        {
            var form = (await player.SetUpUi()).Add(new TeamForm(lowestLevel: 5));
            // Kept rotated, as the word lists are.
            var listed = string.Concat("ovgpu".Select(letter => (char)('a' + (letter - 'a' + 13) % 26)));
            // The last name puts the word behind a prefix, so comparing the whole name with the
            // word would let it through.
            foreach (var name in new[] { listed, listed + ".", "x." + listed })
            {
                form.teamNameInput.Input.Value = name;
                Assert.False(form.HasFitName(), name);
            }
        });

    /// <summary>
    /// The order is level, increase button, decrease button; the expected tuples above rely on it.
    /// </summary>
    private static (int, bool, bool) Stepper(TeamForm form) =>
        (form.minLevel, form.increaseLevelBtn.Interactable, form.decreaseLevelBtn.Interactable);

    /// <summary>
    /// Dropping empty entries turns an empty text into an empty list, where long.Parse would
    /// otherwise throw.
    /// </summary>
    private static List<long> Ids(string list) =>
        [.. list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(long.Parse)];
}
