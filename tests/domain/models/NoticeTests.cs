/*
 * Checks how a notice picks its title for a language and how a button's number selects the class
 * of its action data.
 */
using QuorvelSdk.Models;

namespace Tavorin.Domain.Tests;

public class NoticeTests
{
    /// <summary>
    /// The last resort follows document order, so "fa" wins over "ar" when English is missing. With
    /// no titles at all the result is null.
    /// </summary>
    [Theory]
    [InlineData("""{"Persian":"fa","English":"en"}""", "Persian", "fa")]
    [InlineData("""{"Persian":"fa","English":"en"}""", "Turkish", "en")]
    [InlineData("""{"Persian":"fa","Arabic":"ar"}""", "English", "fa")]
    [InlineData("{}", "English", null)]
    [InlineData("null", "English", null)]
    public void Texts_fall_back_to_English_and_then_to_the_first(
        string titles,
        string language,
        string? expected
    ) =>
        Assert.Equal(
            expected,
            JsonConvert.DeserializeObject<NoticeMessage>($$"""{"title":{{titles}}}""")!.GetTitle(language)
        );

    [Fact]
    public void A_button_has_the_action_of_its_number_and_none_for_an_unknown_one()
    {
        Assert.Equal(
            "u",
            Assert.IsType<NoticeBehaviourData.OpenUrl>(ActionOf("""{"behaviour":2,"data":{"url":"u"}}""")).url
        );
        // An unknown number gives None even with data present, while Close needs no data.
        Assert.IsType<NoticeBehaviourData.None>(ActionOf("""{"behaviour":9,"data":{"url":"u"}}"""));
        Assert.IsType<NoticeBehaviourData.Close>(ActionOf("""{"behaviour":1}"""));

        static NoticeBehaviourData? ActionOf(string json) =>
            JsonConvert.DeserializeObject<NoticeButton>(json)!.GetBehaviourData();
    }
}
