/*
 * Checks which texts the week's watch takes for a promise of something to come, by handing single
 * text nodes to WeekDays.IsAPromise.
 */
using Bingo.Album;

namespace Tavorin.Journeys.Tests;

public class PromiseWatchTests
{
    /// <summary>
    /// The Persian rows spell one phrase in three ways. "Come back soon for more" has the word
    /// "soon" but none of the whole phrases looked for.
    /// </summary>
    [Theory]
    [InlineData("Coming soon", true)]
    [InlineData("Teams: COMING SOON!", true)]
    [InlineData("The next chapter comes soon", true)]
    [InlineData("تیم‌ها به‌زودی", true)]
    [InlineData("به زودی می‌آید", true)]
    [InlineData("بزودی", true)]
    [InlineData("Come back soon for more", false)]
    [InlineData("به زور", false)]
    [InlineData("", false)]
    public void A_text_that_puts_a_feature_off_is_a_promise_anywhere_in_its_line(string line, bool promise) =>
        Assert.Equal(promise, WeekDays.IsAPromise(new Text(line)));

    [Fact]
    public void The_game_s_own_not_available_line_is_a_promise_in_the_language_shown() =>
        Assert.True(WeekDays.IsAPromise(new Text($"Ads: {Localize.Lookup("Not implemented")}")));

    [Fact]
    public void The_album_page_for_seasons_to_come_may_say_so()
    {
        var page = new ComingSoonPage(() => { });
        var text = new Text("Coming soon");
        // The exception is found by walking up the parents, so the text must hang under the page.
        page.Add(text);
        Assert.False(WeekDays.IsAPromise(text));
    }
}
