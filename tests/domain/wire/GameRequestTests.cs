/*
 * Checks the exact JSON of request bodies and the tolerance of replies and settings when they are
 * read. Bodies pairs each expected text with the object it stands for, and Texts feeds the keys to
 * a theory that serializes the object and reads the text back. The other tests cover incomplete
 * chest replies, category strings and remote settings with unknown or missing values.
 */
using Api.Models;
using Newtonsoft.Json;

namespace Tavorin.Domain.Tests;

public class GameRequestTests
{
    /// <summary>
    /// The texts fix member names, order and value forms. A currency type travels as its name but a
    /// member status as a number, a wait as hours, minutes and seconds, and absent ids as explicit
    /// nulls. The team id of 5,000,000,000 does not fit in 32 bits.
    /// </summary>
    private static readonly Dictionary<string, object> Bodies = new()
    {
        ["""{"segment":"default","version":"1.2"}"""] = new StartSessionRequest("default", "1.2"),
        ["""{"id":"gold"}"""] = new IdRequest("gold"),
        ["""{"code":"ABC"}"""] = new CodeRequest("ABC"),
        ["""{"type":"Keys","amount":5}"""] = new ConvertCurrencyRequest(ItemType.Keys, 5),
        ["""{"tableId":"t","cardIds":["c"],"sphereId":"s","eventId":null}"""] = new FindMatchRequest(
            "t",
            ["c"],
            "s",
            null
        ),
        ["""{"trackerId":"t","maxWait":"00:00:10"}"""] = new TrackMatchRequest("t", TimeSpan.FromSeconds(10)),
        ["""{"trackerId":"t"}"""] = new CancelMatchRequest("t"),
        ["""{"userIds":["u"],"cardIds":["c"],"sphereId":null}"""] = new CreateInvitationRequest(
            ["u"],
            ["c"],
            null
        ),
        ["""{"trackerId":"t","cardIds":["c"],"sphereId":"s"}"""] = new AcceptInvitationRequest(
            "t",
            ["c"],
            "s"
        ),
        ["""{"title":"T","slogan":"S","public":true,"iconId":"i","minLevel":5}"""] = new TeamSettings(
            "T",
            "S",
            true,
            "i",
            5
        ),
        ["""{"targetUserId":"u","accept":false}"""] = new JoinRequestAnswer("u", false),
        ["""{"TeamId":5000000000,"UserId":"u","Status":3}"""] = new TeamMember
        {
            TeamId = 5_000_000_000,
            UserId = "u",
            Status = TeamMemberStatus.Member,
        },
    };

    /// <summary>
    /// Only the strings are handed to the theory, which looks the object up again, so a failing
    /// case is named by its JSON.
    /// </summary>
    public static TheoryData<string> Texts => [.. Bodies.Keys];

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_body_travels_as_exactly_this_text(string text)
    {
        Assert.Equal(text, JsonConvert.SerializeObject(Bodies[text]));
        // Strict equivalence compares the members of both objects, so a value lost on reading
        // fails here even if the written text was right.
        Assert.Equivalent(
            Bodies[text],
            JsonConvert.DeserializeObject(text, Bodies[text].GetType()),
            strict: true
        );
    }

    /// <summary>
    /// Both parts are required: the first text lacks the prizes, and the second has a null profile.
    /// Either one throws instead of giving a half-filled reply.
    /// </summary>
    [Theory]
    [InlineData("""{"profile":{}}""")]
    [InlineData("""{"profile":null,"prizes":[]}""")]
    public void Half_a_chest_reply_does_not_read(string text) =>
        Assert.Throws<JsonSerializationException>(() => JsonConvert.DeserializeObject<BuyChestReply>(text));

    /// <summary>
    /// A tag needs exactly one equals sign, so "b" and "c=2=3" are dropped while "a=1" stays. With
    /// no tags left, the colon and the segment are still written.
    /// </summary>
    [Theory]
    [InlineData("t1:a=1;b=2@default", "t1:a=1;b=2@default")]
    [InlineData("t1:a=1;b;c=2=3@seg", "t1:a=1@seg")]
    [InlineData("t1:@seg", "t1:@seg")]
    public void A_category_keeps_only_its_well_formed_tags(string text, string written)
    {
        var category = CategoryData.Parse(text);

        Assert.Equal("t1", category.tableId);
        Assert.Equal(written, category.Serialize());
    }

    [Fact]
    public void Remote_settings_survive_unknown_names_and_absent_keys()
    {
        var settings = JsonConvert.DeserializeObject<RemoteSettingsData>(
            """
            {
              "videoAdData": { "videoAdProviders": ["NetworkB", "Newcomer"] },
              "avatarLevelLimits": { "limitRanges": [{ "playerType": "Legend", "range": [1, 5] }] }
            }
            """
        )!;

        // An unknown provider becomes Unknown but keeps its place, so the list still has two
        // entries.
        Assert.Equal(
            [VideoAdProvider.NetworkB, VideoAdProvider.Unknown],
            settings.videoAdData.videoAdProviders
        );
        Assert.Equal(PlayerType.Unknown, settings.avatarLevelLimits.limitRanges[0].playerType);
        // A key missing from the document leaves an empty collection, not null.
        Assert.Empty(settings.tables);
    }
}
