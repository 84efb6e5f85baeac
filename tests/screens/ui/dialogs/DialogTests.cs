/*
 * Checks dialogs from opening to closing, and the wrapper that guards API calls and reports
 * refusals in a dialog. Opening puts a dialog on the PopupManager's stack, and closing takes time,
 * so the tests await CloseTask before they look at what is left. The wrapper shows a loading state
 * around the call and must end it on every outcome tested here.
 */
using QuorvelSdk.Models;

namespace Tavorin.Screens.Tests;

public class DialogTests
{
    [Fact]
    public Task A_button_acts_once_and_then_the_dialog_closes() =>
        Launcher.Alone(async player =>
        {
            await player.SetUpUi();
            List<string> calls = [];
            var dialog = Dialog.OpenYesNo("Buy?", () => calls.Add("yes"), () => calls.Add("no"));
            dialog.OnBeforeClose = () => calls.Add("closing");
            await player.Wait(1);
            // The point is noted before the first click, because the second click has to hit the
            // same spot while the dialog is already closing.
            var yes = player.All<DialogButtonBehaviour>().Last().CanvasBounds.Center;

            await player.ClickAt(yes);
            await player.ClickAt(yes);
            dialog.Close();
            await dialog.CloseTask;

            // Neither the second click nor the extra Close runs anything again, so each callback
            // appears once, the button's before the closing one.
            Assert.Equal(["yes", "closing"], calls);
            Assert.Equal((true, 0), (dialog.IsDestroyed, PopupManager.Instance.StackCount));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public Task Content_is_borrowed_and_given_back_hidden_or_else_copied(bool recycle) =>
        Launcher.Alone(async player =>
        {
            var scene = await player.SetUpUi();
            var content = scene.Add(Theme.Card(400, 200).With(Theme.Body("Coins")));
            var dialog = Dialog.OpenWithContent(content, recycle);
            await player.Wait(1);
            // A recycled content is moved into the dialog, leaving one text in view. Otherwise the
            // original stays in the scene beside its copy, which makes two.
            Assert.Equal(recycle ? 1 : 2, player.Texts.Count());

            await player.Click("close");
            await dialog.CloseTask;
            // Borrowed content returns to its old parent but hidden; content that was copied never
            // left and stays active.
            Assert.Equal((scene, !recycle), (content.Parent, content.Active));
        });

    [Fact]
    public Task Surplus_buttons_are_dropped_and_a_long_message_stays_on_screen() =>
        Launcher.Alone(async player =>
        {
            await player.SetUpUi();
            // The body comes to 80 * 15 = 1200 characters.
            var builder = Dialog.New().AddBody(string.Concat(Enumerable.Repeat("A long notice. ", 80)));
            for (var i = 0; i < 5; i++)
                builder.AddButton($"{i}");
            builder.Open();
            await player.Wait(1);

            // Four buttons fit, "0" to "3". The fifth is left out with a line in the log, and the
            // dialog still opens.
            Assert.Equal((true, false), (player.CanClick("3"), player.Sees("4")));
            Assert.Contains("No more dialog buttons available", player.Log);
            Assert.DoesNotContain(player.All<Text>(), text => text.Overflows);
        });

    [Fact]
    public Task A_guarded_call_shows_a_refusal_logs_other_errors_and_always_ends_the_loading() =>
        Launcher.Alone(async player =>
        {
            await player.SetUpUi();
            player.ExpectError("boom");
            var refusal = new ApiException("poor", "Not enough {coins");

            // An error that is no refusal is logged and does not reach the caller.
            await OverlayCanvas.WrapApiCall(() => throw new FormatException("boom"));
            Assert.Contains(player.Log, line => line.Contains("boom"));
            await Assert.ThrowsAsync<ApiException>(() =>
                OverlayCanvas.WrapApiCall(() => throw refusal, catchApiException: false)
            );
            (ApiException, bool)? handed = null;
            await OverlayCanvas.WrapApiCall(
                () => throw refusal,
                onRefusal: error => handed = (error, OverlayCanvas.IsLoading)
            );
            // The handler runs while the loading is still on, and it takes the place of the
            // dialog, so the popup stack stays empty.
            Assert.Equal((refusal, true), handed);
            Assert.Equal((false, 0), (OverlayCanvas.IsLoading, PopupManager.Instance.StackCount));

            // The refusal is thrown only if the loading has begun before the call. Otherwise the
            // call succeeds and the wait for the message below fails.
            await OverlayCanvas.WrapApiCall(() =>
                OverlayCanvas.IsLoading ? throw refusal : Task.CompletedTask
            );
            // The unclosed brace must come through as it is, so the message may not be treated as
            // a format string.
            await player.UntilSees("Not enough {coins");
            Assert.False(OverlayCanvas.IsLoading);
        });
}
