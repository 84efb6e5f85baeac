/*
 * Runs the Google link against a peer with scripted answers and reads the outcome from the
 * analytics lines. The answers are in place before the client is created, and recording begins
 * after that, so that the lines belong to the link.
 */
using Bingo.Menu;

namespace Tavorin.Screens.Tests;

public class RecoveryManagerTests
{
    /// <summary>
    /// Status 200 is not enough: the body must be "OK" as well, so a refusal sent with 200 is
    /// reported like a server error.
    /// </summary>
    [Theory]
    [InlineData("\"OK\"", 200, "LinkedGoogle")]
    [InlineData("\"Refused\"", 200, "LinkGoogleExcep")]
    [InlineData("{}", 500, "LinkGoogleExcep")]
    public Task A_link_is_reported_as_made_only_when_the_server_made_it(
        string answer,
        int status,
        string report
    ) =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                peer.Answer("/api/general/check-version", "\"OK\"");
                peer.Answer("/api/general/utc", "\"2026-03-04T12:00:00Z\"");
                peer.Answer(
                    "/api/users/request-google-token",
                    """{"url":"https://tavorin.example/","state":"s"}"""
                );
                peer.Answer("/api/users/consume-google-token-request", """{"idToken":"t"}""");
                peer.Answer("/api/users/link-google", answer, status);
                peer.Answer("/api/users/profile/private", "{}");
                var scene = await player.SetUpUi();
                await ZuvuvEzu.Instance.CreateClient(null);
                var analytics = AnalyticsRun.Begin();
                player.Platform.HasBrowser = false;
                scene.Add(new RecoveryManager(820));

                await player.Click("Link to Google");
                await player.Until(() => !OverlayCanvas.IsLoading);

                var reports = analytics.Take();
                // Assert.All passes on an empty list, so a link that reported nothing has to be
                // caught here.
                Assert.NotEmpty(reports);
                Assert.All(reports, line => Assert.Contains(report, line));
            }
        );
}
