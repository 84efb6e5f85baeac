/*
 * Drives the loading page, toasts, dialogs and the text prompt with keys, clicks and waits, then
 * checks what is visible and where it lies. OverlayCanvas.Instance and PopupManager.Instance are
 * shared by everything in a launch, so the tests run alone and set the UI up first. Waits give
 * movements time to end before positions or visibility are read. The overlay's own tips serve as
 * sample text.
 */
namespace Tavorin.Screens.Tests;

/// <summary>The overlay and the dialogs as widgets of their own, on an empty stage.</summary>
public class OverlayTests
{
    [Fact]
    public Task Escape_waits_for_loading_then_closes_the_dialog_then_the_page_then_asks_to_quit() =>
        Launcher.Alone(async player =>
        {
            var scene = await player.SetUpUi("teahouse");
            var page = scene.Add(Theme.Popup(900, "Settings", Theme.Gap(700)).Hidden());
            // The page is added hidden and Push shows it, which the first check below relies on.
            PopupManager.Instance.Push(new PopUpItem(page));
            var dialog = Dialog.OpenDefault(Localize.Get("Try again"));
            OverlayCanvas.SetLoading(true);

            await Escape();
            Assert.Equal((true, true), (dialog.ActiveInTree, page.Active));
            // Loading holds back clicks as well as the Escape key.
            Assert.False(player.CanClick("OK"));

            // From here one press takes away one layer, the newest first: the dialog, then the
            // page.
            OverlayCanvas.SetLoading(false);
            await Escape();
            Assert.Equal((false, true), (dialog.ActiveInTree, page.Active));

            await Escape();
            Assert.Equal((false, false), (player.Sees<Dialog>(), page.Active));

            // With nothing left to close, Escape opens the quit question instead.
            await Escape();
            Assert.True(player.Sees("Do you want to quit?"));
            await player.Shot("dialog-quit");

            // A second Escape counts as a no: the question closes and no quit is requested. That
            // is why it must be opened again before Yes can be clicked.
            await Escape();
            Assert.Equal((false, false), (player.Sees<Dialog>(), Stage.QuitRequested));

            await Escape();
            await player.Click("Yes");
            Assert.True(Stage.QuitRequested);

            async Task Escape()
            {
                await player.Press(Key.Escape);
                await player.Wait(1);
            }
        });

    [Fact]
    public Task A_new_toast_replaces_the_old_and_the_loading_page_is_a_switch() =>
        Launcher.Alone(async player =>
        {
            await player.SetUpUi("teahouse");
            var tips = OverlayCanvas.Instance.tipsPhrases.Values.ToList();
            OverlayCanvas.Instance.ShowToast(tips[0]);
            await player.Wait(2);
            OverlayCanvas.Instance.ShowToast(tips[1], new(0, -600));
            // This is 2.8 seconds into the second toast and 4.8 after the first. The whole list of
            // texts is compared, so a leftover of the first would fail. At 4.1 seconds the second
            // is gone too.
            await player.Wait(2.8);
            Assert.Equal([tips[1]], player.Texts);
            await player.Shot("toast");
            await player.Wait(1.3);
            Assert.Empty(player.Texts);

            OverlayCanvas.SetLoading(true);
            // Turned on twice and off once: the page must vanish, so the calls are not counted.
            OverlayCanvas.SetLoading(true);
            await player.Wait(1);
            await player.Shot("loading-page");
            OverlayCanvas.SetLoading(false);
            Assert.False(player.Sees<LoadingPage>());
        });

    [Fact]
    public Task A_toast_moves_clear_of_the_dialogs_being_read_also_those_opened_after_it() =>
        Launcher.Alone(async player =>
        {
            var scene = await player.SetUpUi("teahouse");
            var tips = OverlayCanvas.Instance.tipsPhrases.Values.ToList();
            // Found once and kept, so the later positions are read from the same node for one
            // toast after another.
            var toast = OverlayCanvas.Instance.Descendants<Node>().Single(node => node.Name == "Toast");

            // With nothing to read under it, a toast stays where it is put.
            OverlayCanvas.Instance.ShowToast(tips[0], new(0, -600));
            await player.Frames(2);
            // The last argument is the number of decimal places compared.
            Assert.Equal(-600, toast.CanvasPosition.Y, 1);

            // One that comes up under a toast pushes it off.
            OverlayCanvas.Instance.ShowToast(tips[1]);
            // The popup inside the dialog is measured, since that is the panel being read. It
            // opens after the toast, so the toast has to react to it while already showing.
            var dialog = Dialog.OpenDefault(tips[2]).Descendants<Popup>().Single();
            await player.Wait(1);
            Assert.False(dialog.CanvasBounds.Overlaps(toast.CanvasBounds));
            // Closes this dialog so that only the inbox is in the toast's way next.
            await player.Click("OK");

            // A panel as tall as the inbox leaves too little room: the toast keeps to the edge, off its text.
            var inbox = scene.Add(
                Theme.Popup(
                    980,
                    "Inbox",
                    new Column(spacing: 20)
                    {
                        Paragraph(tips[3]),
                        Theme.Gap(440),
                        Paragraph(tips[4]),
                        Theme.Gap(440),
                        Paragraph(tips[5]),
                    },
                    onClose: () => { }
                )
            );
            OverlayCanvas.Instance.ShowToast(tips[6]);
            await player.Wait(1);
            // Only the texts have to stay clear here, not the whole panel. The text's value is
            // passed as the message, so a failure names the one that was covered.
            Assert.All(
                inbox.Descendants<Text>().Where(text => text.ActiveInTree),
                text => Assert.False(text.CanvasBounds.Overlaps(toast.CanvasBounds), text.Value)
            );
            Assert.True(Stage.Bounds.Bottom <= toast.CanvasBounds.Bottom);
            await player.Shot("toast-under-popup");

            // The tip is set as the value and not passed to Body as a phrase, because it is
            // already in the current language.
            static Label Paragraph(string text) => Theme.Body().Wrapped(800).Set(body => body.Value = text);
        });

    [Fact]
    public Task The_text_prompt_hands_over_what_was_typed_cut_to_length_or_null_when_cancelled() =>
        Launcher.Alone(async player =>
        {
            var scene = await player.SetUpUi("bazaar");
            // Null is a real answer here and stands for a cancelled prompt.
            List<string?> answers = [];

            await Ask("سلام، کی پایه‌ی بازیه؟");
            await player.Shot("text-prompt");
            await player.Click("OK");
            // Of the 170 letters typed, 160 are handed over. Enter accepts just as the OK button
            // does.
            await Ask(new string('a', 170));
            await player.Press(Key.Enter);
            await Ask("never mind");
            await player.Press(Key.Escape);
            await player.Wait(1);

            Assert.Equal(["سلام، کی پایه‌ی بازیه؟", new string('a', 160), null], answers);
            Assert.False(player.Sees<Dialog>());

            async Task Ask(string typed)
            {
                // The prompt runs as a routine and reports through the callback, so typing can go
                // on while it is open.
                scene.StartRoutine(TextInput.GetText("...", answers.Add));
                await player.Type(typed);
                await player.Wait(1);
            }
        });

    [Theory]
    [InlineData("Write to your team", false)]
    [InlineData("برای تیمت بنویس", true)]
    public Task An_empty_prompt_draws_its_caret_beside_the_hint_not_over_it(string hint, bool rightToLeft) =>
        Launcher.Alone(async player =>
        {
            var scene = await player.SetUpUi("bazaar");
            scene.StartRoutine(TextInput.GetText(hint, null));
            await player.Frames(2);
            var field = scene.Descendants<TextField>().Single();
            var shown = field.Descendants<Text>().Single(text => text.ActiveInTree && text.Reading == hint);

            // The hint's letters run from its box's start side, as wide as the hint would be unbounded.
            var box = shown.CanvasBounds;
            // Converts the hint's width from its own units to canvas units. A preferred width of
            // 300 in a text 600 wide, drawn in a box of 480, gives 300 * 480 / 600 = 240.
            var width = shown.PreferredSize.X * box.Width / shown.Width;
            // In a box from 100 to 580, those 240 units cover 340 to 580 for Persian and 100 to
            // 340 for English.
            var (start, end) = rightToLeft ? (box.Right - width, box.Right) : (box.Left, box.Left + width);
            var caret = field.CaretBounds;
            // The caret may touch the letters on either side but not reach into them.
            Assert.True(
                caret.Right <= start || caret.Left >= end,
                $"the caret {caret} is drawn over the hint's letters, {start} to {end}"
            );
            await player.Wait(0.2);
            await player.Shot(rightToLeft ? "text-prompt-empty-persian" : "text-prompt-empty");
        });

    [Fact]
    public Task A_persian_paragraph_wraps_with_its_numbers_and_latin_names_intact() =>
        Launcher.Alone(async player =>
        {
            await player.SetUpUi("garden");
            const string story =
                "سلام! دیشب ساعت 12:30 توی چایخانه، Ali Reza با 4 کارت بازی کرد و 1,000 سکه برد. "
                + "حالا نوبت توست که با Shirin هم‌تیمی بشی و جام‌های لیگ رو یکی‌یکی بالای سر ببری.";
            Dialog
                .New()
                .AddTitle(Localize.Get("Trophies"))
                .AddBody(story)
                .AddCloseButton()
                .AddButton(Localize.Get("No"), type: Dialog.ButtonType.Reject)
                .AddButton(Localize.Get("Yes"), type: Dialog.ButtonType.Accept)
                .Open();
            await player.Wait(1);
            await player.Shot("dialog-persian-paragraph");

            // RawText keeps the story as given, so it finds the text. Value holds the shaped and
            // broken lines that are drawn, so it is what gets checked.
            var drawn = player.All<PersianText>().Single(text => text.RawText == story).Value;
            // Three breaks make at least four lines, enough for the wrapping to be put to the
            // test.
            Assert.True(drawn.Count('\n') >= 3);
            // A break or a reversal inside a number or between "Ali" and "Reza" would make the
            // part impossible to find.
            Assert.All(["12:30", "1,000", "Ali Reza", "Shirin"], part => Assert.Contains(part, drawn));
            // The time comes early in the story, so it must be in the top line. Breaking the text
            // after turning it round would put the end of the story there.
            Assert.Contains("12:30", drawn.Split('\n')[0]);
        });
}
