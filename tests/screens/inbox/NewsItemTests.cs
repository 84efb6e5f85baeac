/*
 * Checks what a NewsItem row shows for its two sources: a player's inbox message, filled in by
 * InitMessage, and a general notice, filled in by Init. Each test adds a row to a scene, lets it
 * live for some frames, fills it and reads back its labels or buttons.
 */
using Bingo.Inbox;
using Newtonsoft.Json.Linq;
using QuorvelSdk.Models;

namespace Tavorin.Screens.Tests;

public class NewsItemTests
{
    /// <summary>
    /// The expected texts show this UTC time unchanged, with no shift to a local time zone.
    /// </summary>
    private static readonly DateTime Sent = new(2027, 3, 21, 18, 5, 0, DateTimeKind.Utc);

    /// <summary>
    /// The two team messages lead to the time alone. Data that is not an object, or a message of
    /// kind None, leaves the row with no text, not even the time.
    /// </summary>
    [Theory]
    [InlineData(
        InboxMessageType.Text,
        """{ "title": "Nowruz", "body": "Happy new year" }""",
        "Nowruz|Happy new year|2027/03/21 18:05"
    )]
    [InlineData(InboxMessageType.TeamKick, """{ "teamId": 7 }""", "2027/03/21 18:05")]
    [InlineData(
        InboxMessageType.TeamDonationReceive,
        """{ "teamId": 7, "senderUserId": "u" }""",
        "2027/03/21 18:05"
    )]
    [InlineData(InboxMessageType.Text, "\"not an object\"", "")]
    [InlineData(InboxMessageType.None, """{ "title": "Nowruz" }""", "")]
    public Task A_message_row_shows_what_its_kind_has_to_say(
        InboxMessageType type,
        string data,
        string shown
    ) =>
        Launcher.Alone(async player =>
        {
            var row = (await player.SetUpUi()).Add(new NewsItem());
            await player.Frames();

            row.InitMessage(
                new()
                {
                    Time = Sent,
                    MessageType = type,
                    Data = JToken.Parse(data),
                }
            );

            Assert.Equal(shown, string.Join('|', Texts(row)));
        });

    [Fact]
    public Task A_notice_row_makes_buttons_only_of_the_behaviours_that_it_knows() =>
        Launcher.Alone(async player =>
        {
            var row = (await player.SetUpUi()).Add(new NewsItem());
            await player.Frames();
            // The buttons cover a missing title, a title of its own, an address of the wrong type
            // and three behaviours that get no button.
            var notice = Newtonsoft.Json.JsonConvert.DeserializeObject<NoticeMessage>(
                """
                {
                  "id": "n", "createdAt": "2027-03-21T18:05:00Z",
                  "title": { "English": "Tonight", "Persian": "امشب" },
                  "buttons": [
                    { "behaviour": "Close" },
                    { "behaviour": "OpenUrl", "data": { "url": "https://example.org" } },
                    { "behaviour": "GoToMenu", "title": { "English": "Home" } },
                    { "behaviour": "OpenUrl", "title": { "English": "Broken" }, "data": { "url": { "no": 1 } } },
                    { "behaviour": "CallApi", "title": { "English": "Call" } },
                    { "behaviour": "Custom", "title": { "English": "Custom" } },
                    { "behaviour": "None", "title": { "English": "None" } }
                  ]
                }
                """
            )!;

            row.Init(notice);

            var buttons = row.Descendants<ButtonNoticeBehaviour>().Select(button => button.title.RawText);
            // Without a title, Close falls back to its own word and OpenUrl to OK, while GoToMenu
            // keeps "Home". The OpenUrl whose url is an object is dropped although it has a title,
            // and so are CallApi, Custom and None.
            Assert.Equal([Localize.Get("Close"), Localize.Get("OK"), "Home"], buttons);
        });

    /// <summary>
    /// Empty labels are skipped, so an expected "" means that the row shows no text whatsoever.
    /// </summary>
    private static IEnumerable<string> Texts(NewsItem row) =>
        row.Descendants<Label>().Select(label => label.RawText).Where(text => text != "");
}
