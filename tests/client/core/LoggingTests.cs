/*
 * Covers how tags are matched, which level rule applies to a logger, and what reaches the log
 * file. The first two need no file. The last runs the collector twice on one rig, because the
 * second run has to add to the file of the first and then share it.
 */
namespace Tavorin.Client.Tests;

public class LoggingTests
{
    [Theory]
    [InlineData("Api.*", "api.social", true)]
    [InlineData("Api.*", "MyApi.Social", false)]
    [InlineData("Api.*", "ApiX", false)]
    [InlineData("Api?Social", "Api.Sub.Social", false)]
    [InlineData("*", "", true)]
    public void Patterns_match_whole_tags_in_any_case(string pattern, string tag, bool matches) =>
        Assert.Equal(matches, LogManager.isLike(tag, pattern));

    /// <summary>
    /// A rule keeps its place when its level changes, so "Api.*" still outranks the later exact
    /// tag. A logger obtained beforehand follows such changes, and removing the rule lets the next
    /// match apply.
    /// </summary>
    [Fact]
    public Task The_earliest_rule_wins_even_after_it_is_changed() =>
        Launcher.Alone(_ =>
        {
            var logger = LogManager.GetLogger("Api.Social");
            LogManager.SetLogLevel("Api.*", LogLevel.Error);
            LogManager.SetLogLevel("Api.Social", LogLevel.Debug);
            LogManager.SetLogLevel("Api.*", LogLevel.Warning);
            Assert.Equal(LogLevel.Warning, logger.Level);

            LogManager.UnSetLogLevel("Api.*");
            Assert.Equal(LogLevel.Debug, logger.Level);
            return Task.CompletedTask;
        });

    /// <summary>
    /// The debug line is below the level and the cancelled task is swallowed without a trace, so
    /// neither appears. Text passed without arguments keeps its braces, and a null among joined
    /// values leaves two spaces.
    /// </summary>
    [Fact]
    public async Task Lines_reach_the_mirror_file_of_every_run()
    {
        using var rig = new Rig();
        await rig.Launch(_ =>
        {
            LogCollector.Init();
            var logger = LogManager.GetLogger("Tag");
            logger.Level = LogLevel.Info;
            logger.Debug("hidden");
            logger.Warning("Retry {0}", 1.5);
            logger.Info("""{"braces":"stay"}""");
            logger.Info(1, null, "joined");
            logger.LogJson(LogLevel.Info, new { a = 1 }, "b");
            logger.Swallow(LogLevel.Info, Task.FromCanceled(new CancellationToken(true)));
            return Task.CompletedTask;
        });
        var shared = await rig.Launch(player =>
        {
            LogCollector.Init();
            LogCollector.Share();
            return Task.FromResult(player.Platform.RevealedFiles.Single());
        });

        const string Now = "2026-03-04T12:00:00.0000000+00:00";
        Assert.Equal(
            [
                $"[--Started log collector at {Now}--]",
                $"<Warning>{Now}|Warning|Tag -> Retry 1.5",
                $$"""<Log>{{Now}}|Info|Tag -> {"braces":"stay"}""",
                $"<Log>{Now}|Info|Tag -> 1  joined",
                $$"""<Log>{{Now}}|Info|Tag -> {"a":1} "b" """.TrimEnd(),
                $"[--Started log collector at {Now}--]",
            ],
            File.ReadAllLines(shared)
        );
    }
}
