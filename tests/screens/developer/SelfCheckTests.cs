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
            Assert.All(log.Drain(), line => Assert.Contains(line, new[] { "0", "1" }));
        });
}
