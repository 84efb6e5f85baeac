/*
 * Runs the league hero's speech bubble in its three states: Intro plays all its lines in order,
 * Loose says one line, and OnGoing says one quote or nothing. The expected lines are read from the
 * same dialogue files as in the content tests and put into the current language by Shown.
 */
using Bingo.Leagues;

namespace Tavorin.Screens.Tests;

public class LeagueDialoguesTests
{
    [Fact]
    public Task The_introduction_marks_its_tier_at_once_and_shows_the_arrow_until_its_last_line() =>
        Launcher.Alone(async player =>
        {
            var bubble = (await player.SetUpUi()).Add(new LeagueDialoguesManager());
            var intro = Lines(2).intro;
            bubble.Init(2, LeagueDialoguesManager.State.Intro);
            // The mark is set by Init itself, before any line is read, so leaving halfway does not
            // bring the introduction back.
            Assert.Equal(1, Prefs.GetInt("LeagueIntroDialog2", 0));

            List<(string?, bool)> seen = [];
            for (var line = 0; line < intro.Count; line++)
            {
                // At 0.6 seconds into a line the next button must still refuse a click, and a
                // second later it must take one; shorter waits would break both checks.
                await player.Wait(0.6);
                Assert.False(player.CanClick("HeroNext"));
                await player.Wait(1);
                seen.Add((bubble.ShownLine, bubble.HasMoreLines));
                await player.Click("HeroNext");
            }
            await player.Wait(0.5);

            // Each line but the last must have the arrow: three lines give true, true, false.
            Assert.Equal(
                [.. intro.Select((line, index) => ((string?)Shown(line), index < intro.Count - 1))],
                seen
            );
            Assert.Null(bubble.ShownLine);
        });

    [Fact]
    public Task A_single_line_has_no_arrow_and_the_first_next_sends_the_bubble_away() =>
        Launcher.Alone(async player =>
        {
            var bubble = (await player.SetUpUi()).Add(new LeagueDialoguesManager());
            bubble.Init(0, LeagueDialoguesManager.State.Loose);
            await player.Wait(1.6);

            // The line may be any of the tier's Loose lines, so the test accepts each of them.
            Assert.Contains(bubble.ShownLine, Lines(0).loose.Select(Shown));
            Assert.False(bubble.HasMoreLines);
            await player.Click("HeroNext");
            await player.Wait(0.4);
            Assert.Null(bubble.ShownLine);
        });

    [Fact]
    public Task An_ongoing_look_says_each_quote_one_time_in_n_plus_one_and_otherwise_nothing() =>
        Launcher.Alone(async player =>
        {
            var bubble = (await player.SetUpUi()).Add(new LeagueDialoguesManager());
            var quotes = Lines(1).quotes.Select(Shown).ToList();
            Dictionary<string, int> said = [];
            const int Looks = 2000;
            for (var look = 0; look < Looks; look++)
            {
                // Hiding first keeps the line of the previous look from being counted again when
                // this one says nothing.
                bubble.Hide();
                bubble.Init(1, LeagueDialoguesManager.State.OnGoing);
                var line = bubble.ShownLine ?? "";
                said[line] = said.GetValueOrDefault(line) + 1;
            }

            // Silence counts as one more choice beside the quotes. With three quotes each share is
            // 2000 / 4 = 500, and 400 to 600 is accepted; chance alone strays by about 19, so the
            // test should hardly ever fail by bad luck.
            var share = Looks / (quotes.Count + 1.0);
            // Every quote and the silence must turn up at least once, and nothing else may.
            Assert.Equal([.. quotes.Append("").Order()], said.Keys.Order());
            Assert.All(said.Values, count => Assert.InRange(count, share * 0.8, share * 1.2));
        });

    private static LeagueDialogesData Lines(int tier) =>
        StoryReader.Read<LeagueDialogesData>(Content.Text($"League/Dialogues/{tier}")!);

    private static string Shown(Dialogues line) => line.Shown(inEnglish: !Localize.IsRtl());
}
