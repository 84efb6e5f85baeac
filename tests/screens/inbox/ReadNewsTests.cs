/*
 * Checks when the news badge is lit and how the record of read ids grows, using ReadNews alone
 * with small made-up lists.
 */
using Bingo.Core;
using Bingo.Inbox;
using QuorvelSdk.Models;

namespace Tavorin.Screens.Tests;

public class ReadNewsTests
{
    /// <summary>
    /// A null argument becomes a null list, which stands for news not loaded and differs from an
    /// empty list.
    /// </summary>
    private static List<NoticeMessage>? News(params string[]? ids) =>
        ids?.Select(id => new NoticeMessage { id = id }).ToList();

    private static NewsData? Record(params string[]? ids) =>
        ids is null ? null : new NewsData { readNewsIds = [.. ids] };

    /// <summary>
    /// News that is null lights the badge only if there is no record. The row with "gone" and "new"
    /// has three ids on both sides, so comparing counts would miss the unread one.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { "a", "b", "c" }, true)]
    [InlineData(null, new string[0], false)]
    [InlineData(null, null, true)]
    [InlineData(new[] { "a", "b", "c" }, new[] { "a", "b", "c" }, false)]
    [InlineData(new[] { "a", "b", "gone" }, new[] { "a", "b", "new" }, true)]
    [InlineData(new[] { "a" }, new string[0], false)]
    [InlineData(new[] { "a" }, null, false)]
    public void The_badge_calls_for_news_not_yet_listed(string[]? read, string[]? listed, bool lit) =>
        Assert.Equal(lit, ReadNews.HasUnread(Record(read), News(listed)));

    [Fact]
    public void A_record_without_a_list_counts_as_none() =>
        Assert.True(ReadNews.HasUnread(new NewsData(), News("a")));

    [Fact]
    public void Listing_adds_the_new_ids_after_those_kept_and_drops_none()
    {
        Assert.Equal(["a", "b"], ReadNews.Marked(null, News("a", "b")!));
        Assert.Equal(["old", "a", "b"], ReadNews.Marked(Record("old", "a"), News("a", "b")!));
        Assert.Equal(["old"], ReadNews.Marked(Record("old"), []));
    }
}
