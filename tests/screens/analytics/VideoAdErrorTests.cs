/*
 * Checks that a network's message with an unmatched brace stays unchanged, and that a null message
 * becomes an empty text.
 */
namespace Tavorin.Screens.Tests;

public class VideoAdErrorTests
{
    [Fact]
    public Task A_networks_own_words_are_shown_as_they_are() =>
        Launcher.Alone(async player =>
        {
            await player.SetUpUi();
            Assert.Equal("bad {json", VideoAdWrapper.Error.CreateLocalError("bad {json").ToString());
            Assert.Equal("", VideoAdWrapper.Error.CreateLocalError(null).ToString());
        });
}
