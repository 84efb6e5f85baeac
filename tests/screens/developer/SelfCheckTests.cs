/*
 * Runs commands of the developer console, Test, and checks what reaches its log and how LogPane
 * shows it. Each test adds a console to the stage of a launched game and lets frames pass before
 * using it. ConsoleLog collects what the console writes, and Drain hands over the lines gathered
 * since the last call. Commands started through Execute have their exceptions written to the log,
 * while Run calls them directly.
 */
using Bingo.Developer;

namespace Tavorin.Screens.Tests;

public class SelfCheckTests
{
    [Fact]
    public Task The_backend_consoles_self_checks_write_their_fixed_results_to_its_log() =>
        Launcher.Alone(async player =>
        {
            var console = Stage.Root.Add(new Test());
            using var log = new ConsoleLog(console);
            await player.Frames();

            foreach (var label in new[] { "Test Rand", "regexTest", "Test Def" })
                console.Commands.Single(command => command.Label == label).Run();
            Assert.Equal(["0", "0.6", "true"], log.Drain());

            for (var press = 0; press < 20; press++)
                console.Testttt();
            // The earlier Drain must have emptied the log, since the "0.6" from before would fail
            // this check.
            Assert.All(log.Drain(), line => Assert.Contains(line, new[] { "0", "1" }));
        });
}

public class ConsoleErrorTests
{
    [Fact]
    public Task A_command_that_fails_at_once_writes_its_error_to_the_console_log() =>
        Launcher.Alone(async player =>
        {
            // Nobody has signed in, so the share text has no player to name.
            var console = Stage.Root.Add(new Test());
            using var log = new ConsoleLog(console);
            await player.Frames();

            player.ExpectError("NullReferenceException");
            // Execute catches the exception itself, otherwise the test would end here. The log
            // line starts with the exception's type name, then a colon.
            console.Execute(console.Commands.Single(command => command.Label == "Test Share"));
            Assert.Contains(log.Drain(), line => line.StartsWith("NullReferenceException: "));
        });
}

public class LogPaneTests
{
    [Fact]
    public Task A_line_mostly_in_persian_reads_from_the_right_and_one_in_english_from_the_left() =>
        Launcher.Alone(async player =>
        {
            var scene = await player.SetUpUi("teahouse");
            var console = scene.Add(new Test());
            var pane = scene.Add(new LogPane(console, new(900, 600)));
            await player.Frames();

            player.ExpectError("InvalidOperationException");
            // Both log lines contain the Latin type name, so even the Persian one is mixed text,
            // and its direction has to follow the larger share of its letters.
            foreach (var refusal in new[] { "برای ساختن تیم اول باید به سطح ۳ برسی.", "Level 3 first" })
                console.Execute(
                    new ConsoleCommand("Refused", () => throw new InvalidOperationException(refusal))
                );
            await player.Frames();

            var lines = pane.Descendants<Label>()
                .Where(label => label.Value.Contains("InvalidOperation"))
                .ToList();
            // The lines are expected in the order in which the commands ran, the Persian refusal
            // first.
            Assert.Equal([Anchor.TopRight, Anchor.TopLeft], lines.Select(line => line.Align));
            Assert.Equal([false, true], lines.Select(line => line.KeepsLeftToRight));
        });
}
