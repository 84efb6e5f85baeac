/*
 * Checks which icons flip when the language changes between English and Persian. Arrows that
 * follow the line of reading are held by name in one dictionary, while the page arrow and the
 * close cross are kept apart because they must not flip. A frame is run after each change before
 * the icons' matrices are read.
 */
namespace Tavorin.Screens.Tests;

public class ReadingArrowTests
{
    [Fact]
    public Task Arrows_along_the_line_point_the_way_the_language_reads_and_page_arrows_keep_their_side() =>
        Launcher.Alone(async player =>
        {
            var scene = await player.SetUpUi();
            Localize.CurrentLanguage = "English";
            // The names show up in a failed comparison, so it is clear which arrow faces the wrong
            // way.
            var along = new Dictionary<string, Image>
            {
                ["back"] = scene.Add(Theme.BackButton(() => { })).Icon,
                ["skip"] = scene.Add(Theme.Button("Skip", icon: "icons/skip")).Icon,
                ["send"] = scene.Add(Theme.RoundButton("icons/send")).Icon,
                ["leave"] = scene.Add(Theme.Seal("icons/exit")).Children.OfType<Image>().Single(),
            };
            // A page arrow stands on the side it points to, where a swipe brings the page from.
            var page = scene.Add(Theme.RoundButton("icons/arrow_right")).Icon;
            var close = scene.Add(Theme.CloseButton(() => { })).Icon;
            await player.Frames();
            Assert.Empty(MirroredOf(along));

            Localize.CurrentLanguage = "Persian";
            await player.Frames();
            // Compares names and order, so one unflipped arrow is enough to fail. Both sides
            // follow the order in which the entries were added.
            Assert.Equal(along.Keys, MirroredOf(along));
            Assert.False(Mirrored(page) || Mirrored(close));

            // One made while Persian reads is mirrored from the start, and turns back with English.
            var later = scene.Add(Theme.BackButton(() => { })).Icon;
            await player.Frames();
            Assert.True(Mirrored(later));
            Localize.CurrentLanguage = "English";
            await player.Frames();
            Assert.False(Mirrored(later));
        });

    /// <summary>
    /// Reads the matrix on the canvas and not the icon's own scale, so a flip made by a parent
    /// counts too.
    /// </summary>
    private static bool Mirrored(Image icon) => icon.CanvasMatrix.M11 < 0;

    private static List<string> MirroredOf(Dictionary<string, Image> icons) =>
        [.. icons.Where(entry => Mirrored(entry.Value)).Select(entry => entry.Key)];
}
