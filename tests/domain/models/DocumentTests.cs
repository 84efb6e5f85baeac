/*
 * Checks how stored and received JSON becomes domain objects, and what those objects then answer.
 * Most inputs go through the Read helper, which uses plain JsonConvert, so the converters and
 * attributes on the models themselves are what is exercised. The later tests cover values derived
 * from a document, such as public profiles, typed inbox payloads, joining times and scaled league
 * prizes.
 */
using System.Globalization;

namespace Tavorin.Domain.Tests;

public class DocumentTests
{
    /// <summary>
    /// Names match in any case and numbers are accepted. For the nested object the converter has to
    /// consume the whole value, or the amount that follows would not be read as 5.
    /// </summary>
    [Theory]
    [InlineData("\"keys\"", ItemType.Keys)]
    [InlineData("4", ItemType.Trophies)]
    [InlineData("\"Gems\"", ItemType.Unknown)]
    [InlineData("\"\"", ItemType.Unknown)]
    [InlineData("null", ItemType.Unknown)]
    [InlineData("""{"amount":1,"nested":[{}]}""", ItemType.Unknown)]
    public void An_unreadable_kind_falls_back_and_the_rest_is_read(string type, ItemType expected)
    {
        var prize = Read<PrizeItem>($$"""{"type":{{type}},"amount":5}""");

        Assert.Equal(
            $$"""{"type":"{{expected}}","amount":5,"id":null}""",
            JsonConvert.SerializeObject(prize)
        );
    }

    /// <summary>
    /// The Persian culture has its own default calendar, so culture-dependent formatting would
    /// change the year. 15:30 at +03:30 is 12:00 UTC, and a time without a zone is taken as UTC
    /// already.
    /// </summary>
    [Theory]
    [InlineData("fa-IR", "2024-03-01T12:00:00Z")]
    [InlineData("de-DE", "2024-03-01T15:30:00+03:30")]
    [InlineData("fa-IR", "2024-03-01T12:00:00")]
    public void Dates_stay_utc_in_every_culture(string culture, string date)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        var read = Read<GameEvent>(
            $$$"""{"endtime":"{{{date}}}","EndOffset":"1.00:10:00","Prizes":{"-1":[]}}"""
        );

        Assert.Equal(DateTimeKind.Utc, read.EndTime.Kind);
        var written = JsonConvert.SerializeObject(read);
        Assert.Contains("\"EndTime\":\"2024-03-01T12:00:00Z\"", written);
        Assert.Contains("\"EndOffset\":\"1.00:10:00\"", written);
        Assert.Contains("\"Prizes\":{\"-1\":[]}", written);
    }

    /// <summary>
    /// Items of another type, or with no type, are passed over, and a null list gives a null avatar
    /// instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("""[{"type":"Emote","id":"e"},{"type":"Avatar","id":"a"},{"id":"b"}]""", "a")]
    [InlineData("null", null)]
    public void The_first_equipped_avatar_is_the_public_one(string equipped, string? avatar) =>
        Assert.Equal(
            avatar,
            Read<BingoUserProfile>($$"""{"equippeditems":{{equipped}}}""").CreatePublicData().Avatar
        );

    [Fact]
    public void A_profile_without_metadata_has_blank_public_data() =>
        Assert.Equal(
            0,
            Read<QuorvelSdk.Models.UserProfile>("""{"MetaData":null}""").GetBingoPublicData().Level
        );

    [Fact]
    public void An_inbox_payload_is_typed_by_its_message()
    {
        // The payload is the same for all message types, so only the number can decide which class
        // comes back.
        static InboxMessage Message(int type) =>
            Read<InboxMessage>($$$"""{"MessageType":{{{type}}},"Data":{"teamId":7,"senderUserId":"bob"}}""");

        Assert.Equal(7, Message(102).ParseData<InboxMessageData.TeamData>()!.teamId);
        Assert.Equal("bob", Message(104).ParseData<InboxMessageData.TeamDonationData>()!.senderUserId);
        Assert.Null(Message(105).ParseData());
        // The type argument does not choose the class; it is only cast to, so asking for the wrong
        // one fails loudly.
        Assert.Throws<InvalidCastException>(() =>
            Message(102).ParseData<InboxMessageData.TeamDonationData>()
        );
    }

    [Fact]
    public void Joining_an_event_closes_its_offset_before_the_end()
    {
        var noon = new DateTime(2024, 3, 1, 12, 0, 0, DateTimeKind.Utc);
        var league = new GameEvent
        {
            EndTime = noon,
            Expiration = noon,
            EndOffset = TimeSpan.FromMinutes(10),
        };

        // Ten minutes are 600 seconds: joining is open at 601 seconds before the end and closed at
        // exactly 600.
        Assert.True(league.CanJoin(noon.AddSeconds(-601)));
        Assert.False(league.CanJoin(noon.AddSeconds(-600)));
        // At the shared moment the end has been reached but the expiry has not yet passed.
        Assert.Equal((true, false), (league.IsEnded(noon), league.IsExpired(noon)));
    }

    [Fact]
    public void League_prizes_are_scaled_copies()
    {
        var league = Read<GameEvent>(
            """{"Prizes":{"1":[{"amount":1000},{"amount":3}]},"LeaguePrizePercents":[100,80,55]}"""
        );

        // The percentage at index 2 is 55, so 1000 becomes 550, and 3 becomes 1.65, which is cut
        // down to 1.
        Assert.Equal([550, 1], league.GetLeaguePrizes(1, 2).Select(prize => prize.amount));
        // The event's own prize must keep its amount, or a second call would scale an already
        // scaled value.
        Assert.Equal(1000, league.Prizes[1][0].amount);
        Assert.Empty(league.GetLeaguePrizes(2, 0));
    }

    private static T Read<T>(string json) => JsonConvert.DeserializeObject<T>(json)!;
}
