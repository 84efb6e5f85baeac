/*
 * Checks how the language in Localize.CurrentLanguage reaches phrases, fonts, layouts and icons.
 * The tests run alone through Launcher.Alone and call SetUpUi before they touch the language,
 * because that setting is static and the widgets read it. Phrases are translated when a text is
 * shown, so a test hides and shows a text, or the page around it, after switching. Mirrored
 * layouts and arrows that are on screen turn as soon as the language is set.
 */
namespace Tavorin.Screens.Tests;

public class LocalizeTests
{
    [Fact]
    public Task Updaters_follow_the_language_each_time_their_text_is_shown() =>
        Launcher.Alone(async player =>
        {
            var scene = await player.SetUpUi();
            // Set before the text is added, so that its first showing already runs the updaters in
            // Persian.
            Localize.CurrentLanguage = "Persian";
            var font = new Font("DejaVu Sans");
            var text = scene.Add(
                new PersianText { Value = "Play" }.With(
                    new LocalizationTextUpdater(),
                    new LocalizationFontUpdater(new LocalizationFont("Persian", font)),
                    new LocalizationFontSizeUpdater(
                        new("Persian", size: 70),
                        new(minSize: 25, maxSize: 50, bestFit: true)
                    )
                )
            );
            // The entries named "Persian" win over the unnamed one: a fixed size of 70 with best
            // fit off.
            Assert.Equal(("بازی", font, 70, false), (text.RawText, text.Font, text.FontSize, text.BestFit));

            Localize.CurrentLanguage = "English";
            // Hiding and showing runs the updaters again. English has no entry of its own, so the
            // font falls back to Localize.CurrentFont and the size to the unnamed entry, 25 to 50
            // with best fit. "Play" coming back shows that the phrase outlives its translation.
            text.Active = false;
            text.Active = true;
            Assert.Equal(("Play", Localize.CurrentFont), (text.RawText, text.Font));
            Assert.Equal((25, 50, true), (text.MinFontSize, text.FontSize, text.BestFit));
        });

    [Fact]
    public Task Outside_text_with_a_brace_passes_the_lookup_but_not_the_formatting() =>
        Launcher.Alone(async player =>
        {
            await player.SetUpUi();
            player.ExpectError("Missing phrase");
            Localize.CurrentLanguage = "Persian";

            // Get formats whatever the lookup returns, even without arguments, and "{token" is no
            // valid placeholder. Lookup stops before that step, so the same text passes below.
            Assert.Throws<FormatException>(() => Localize.Get("bad {token"));
            // A missing phrase comes back as it is, null becomes an empty string and a known
            // phrase is translated.
            Assert.Equal(
                ["bad {token", "", "بله"],
                ((string?[])["bad {token", null, "Yes"]).Select(Localize.Lookup)
            );
            Assert.Equal("a of 4", Localize.Get("{0} of {1}", "a", 4));
            // The key is spelled "Nineth" and the English pack turns it into "Ninth", so English
            // goes through a lookup too. Naming the language here overrides the current Persian.
            Assert.Equal("Ninth", Localize.Get("English", "Nineth", []));
        });

    [Fact]
    public Task A_language_without_a_pack_keeps_its_name_and_speaks_english() =>
        Launcher.Alone(async player =>
        {
            await player.SetUpUi();
            Localize.CurrentLanguage = "German";
            Localize.Init();
            // "Ninth" rather than the key "Nineth" proves that the English pack is in use, while
            // the language is still called German after Init.
            Assert.Equal(
                ("German", "Ninth", false),
                (Localize.CurrentLanguage, Localize.Get("Nineth"), Localize.IsRtl())
            );
        });

    [Fact]
    public Task Choosing_a_language_retranslates_phrases_when_next_shown_and_leaves_names_alone() =>
        Launcher.Alone(async player =>
        {
            var scene = await player.SetUpUi();
            Localize.CurrentLanguage = "English";
            // The last text was made for the phrase "Yes" but shows "Play" as a literal. "Play"
            // has a Persian phrase, so its staying put below proves that such text is not looked
            // up.
            Text[] texts =
            [
                Theme.Body("Yes"),
                new PersianText { Value = "No" }.With(new LocalizationTextUpdater()),
                Theme.Body("Yes").Showing("Play"),
            ];
            var page = scene.Add(new Node().With(texts));
            var row = scene.Add(new LanguageItem());
            row.Init("Persian");

            await player.Click(row);
            // The page stayed on screen during the click, so its texts still read English.
            Assert.Equal(["Yes", "No", "Play"], texts.Select(text => text.Reading));
            page.Active = false;
            page.Active = true;

            Assert.Equal(["بله", "نه", "Play"], texts.Select(text => text.Reading));
            Assert.Equal(
                ("Persian", "Persian"),
                (Prefs.GetString("DefaultLanguage"), Prefs.GetString("Localize.Language"))
            );
            // The switch also replaces data held outside the texts: the overlay's tips here and
            // the chat phrases below.
            Assert.All(
                OverlayCanvas.Instance.tipsPhrases.Values,
                tip => Assert.True(PersianMap.HasPersianChar(tip))
            );
            Assert.True(PersianMap.HasPersianChar(ResourceManager.LoadChatPackage(7)[0]));
        });

    [Fact]
    public Task A_mirrored_layout_turns_round_with_the_language_and_back() =>
        Launcher.Alone(async player =>
        {
            var scene = await player.SetUpUi();
            Localize.CurrentLanguage = "English";
            var (icon, title, row) = (
                new Node().Sized(100).At(Anchor.Left, 22, 3),
                Theme.Body("Music").Within(400).Aligned(Anchor.Left).At(Anchor.Left, 142),
                new Row(spacing: 10) { new Node().Sized(50), new Node().Sized(50) }
            );
            var card = scene.Add(
                new Node { icon, title, row }
                    .Sized(800, 140)
                    .MirroredToReading()
            );

            // The card is on screen, so it turns without being shown again. The anchor changes
            // sides, the pivot's X goes from 0 to 1 and the offset changes sign, 22 to -22, while
            // the pivot's Y stays at 0.5.
            Localize.CurrentLanguage = "Persian";
            Assert.Equal(
                (Anchor.Right, new System.Numerics.Vector2(1, 0.5f), -22f),
                (icon.Anchor, icon.Pivot, icon.X)
            );
            Assert.Equal((Anchor.Right, Anchor.Right, -142f), (title.Anchor, title.Align, title.X));
            Assert.True(row.Reversed);

            // A card that is hidden during the switch catches up when shown. The exact 22 and 142
            // below show that turning twice adds no drift.
            card.Active = false;
            Localize.CurrentLanguage = "English";
            card.Active = true;
            Assert.Equal(
                (Anchor.Left, new System.Numerics.Vector2(0, 0.5f), 22f),
                (icon.Anchor, icon.Pivot, icon.X)
            );
            Assert.Equal((Anchor.Left, Anchor.Left, 142f), (title.Anchor, title.Align, title.X));
            Assert.False(row.Reversed);
        });

    [Fact]
    public Task A_skip_arrow_points_the_way_the_language_reads() =>
        Launcher.Alone(async player =>
        {
            var scene = await player.SetUpUi();
            Localize.CurrentLanguage = "Persian";
            var skip = (IconButton)scene.Add(new Bingo.Shared.SpeechBubble()).Next;
            skip.Active = true;
            // A negative X scale flips the picture. No frame passes between setting English and
            // the next check, so the flip must follow the language at once.
            Assert.True(skip.Icon.Scale.X < 0);

            Localize.CurrentLanguage = "English";
            Assert.True(skip.Icon.Scale.X > 0);
        });
}
