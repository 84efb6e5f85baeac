/*
 * Plays start-up with two notices planted on the server and checks that they hold it up, the
 * second showing only after the first is closed. The notices go into the server's content before
 * the launch, then the player clicks through them in order until the menu opens.
 */
using Bingo;
using Bingo.Menu;
using Newtonsoft.Json;
using QuorvelSdk.Models;

namespace Tavorin.Journeys.Tests;

public class NoticeJourneys
{
    /// <summary>
    /// The second notice has neither title nor message, and its captions are the same in both
    /// languages, so the journey can click them without asking which language is on.
    /// </summary>
    private const string Notices = """
        [
          {
            "title": { "English": "Yalda night", "Persian": "شب یلدا" },
            "message": {
              "English": "The tea-house stays open till dawn. Bring a friend!",
              "Persian": "چایخانه تا صبح بازه. دوستت رو هم بیار!"
            },
            "buttons": [
              { "behaviour": 1 },
              { "behaviour": 2, "title": { "English": "Read more", "Persian": "بیشتر بخون" },
                "data": { "url": "https://tavorin.example/yalda" } }
            ]
          },
          {
            "buttons": [
              { "behaviour": 3, "title": { "English": "Call", "Persian": "Call" } },
              { "behaviour": 5, "title": { "English": "Stay", "Persian": "Stay" } },
              { "behaviour": 4, "title": { "English": "Go {on}", "Persian": "Go {on}" } }
            ]
          }
        ]
        """;

    [Fact]
    public async Task Notices_hold_start_up_until_each_is_closed_in_turn()
    {
        await using var world = await World.Start();
        world.Server.Content.Notices.PopUps.AddRange(
            JsonConvert.DeserializeObject<NoticeMessage[]>(Notices)!
        );
        await world.Launch(async player =>
        {
            player.HasAccount(world);
            Game.Start();
            await player.Click(Localize.IsRtl(Player.Language) ? "بیشتر بخون" : "Read more");
            await player.Wait(5);
            Assert.Equal("/yalda", Assert.Single(player.Platform.OpenedAddresses).AbsolutePath);
            // Opening the link doesn't close the notice: five seconds later start-up still hasn't
            // reached Ready! and the second notice's Stay is absent.
            Assert.False(player.Sees("Ready!") || player.Sees("Stay"));
            await player.Shot("notice");

            await player.Click("close");
            await player.Click("Stay");
            await player.Wait(5);
            Assert.False(player.Sees("Call") || player.Sees<Logo>());

            await player.Click("Go {on}");
            await player.UntilInMenu();
        });
    }
}
