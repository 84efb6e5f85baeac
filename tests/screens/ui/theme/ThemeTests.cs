/*
 * Puts themed controls, popups and ornaments on screen in a launched game, checks some of them by
 * assertion and takes a named shot of each sheet. Each test passes Launcher.Alone a callback,
 * which sets up a UI scene through its player, adds nodes to it, then waits for frames or
 * conditions before it looks at the result. The private helpers at the end build nodes for those
 * scenes and check nothing themselves.
 */
namespace Tavorin.Screens.Tests;

/// <summary>Sheets of the theme's parts: every sprite has to load and every caption has to fit.</summary>
public class ThemeTests
{
    [Fact]
    public Task The_controls_answer_the_pointer() =>
        Launcher.Alone(async player =>
        {
            var scene = await player.SetUpUi();
            // All three controls add to this one counter, the buttons 1 each and the toggle 10, so
            // the total tells which of them fired.
            var clicks = 0;
            var play = Theme.Button("Play", onClick: () => clicks++).Sized(560, 180);
            var locked = Theme
                .Button("Continue", onClick: () => clicks++, icon: "icons/lock")
                .Sized(340, 110);
            var toggle = Theme.Toggle(() => clicks += 10);
            toggle.Show(isOff: false);
            // The disabled button keeps a working handler, so a click that got through to it would
            // show in the count.
            locked.Interactable = false;
            scene.Add(Theme.Page("Settings", () => { }, Controls(new Row(40) { play, locked }, toggle)));

            await player.Click("Play");
            await player.ClickAt(locked.CanvasBounds.Center);
            await player.Click(toggle);
            // Play gives 1, the disabled button 0 and the toggle 10. A total of 12 would mean that
            // the disabled button had answered, 10 that Play had not, and 1 that the toggle had
            // not.
            Assert.Equal(11, clicks);

            Input.PointerMove(play.CanvasBounds.Center);
            // The face has to grow past its normal size under the pointer, then shrink below it
            // while pressed. Waiting for the scale to cross 1 leaves the length of the animation
            // open.
            await player.Until(() => play.Face.Scale.X > 1);
            // No release follows, so the shot shows Play held down.
            Input.PointerDown(play.CanvasBounds.Center);
            await player.Until(() => play.Face.Scale.X < 1);
            await player.Shot("theme-controls");
        });

    [Fact]
    public Task A_popup_grows_with_its_content() =>
        Launcher.Alone(async player =>
        {
            var scene = await player.SetUpUi("teahouse");
            var prizes = new Row(spacing: 26)
            {
                Prize(Tone.Blue, "icons/coin", "Coins", 120),
                Prize(Tone.Plum, "icons/key", "Keys", 6),
                Prize(Tone.Green, "icons/orb", "PowerUps", 3),
            };
            var popup = Theme.Popup(940, "Trophies", prizes, onClose: () => { }).At(0, -160);
            scene.Add(
                Theme.Modal(Theme.Rays(1300).At(0, 400), Theme.Icon("icons/chest", 340).At(0, 430), popup)
            );
            await player.Frames();
            // Read before the button goes in, as the baseline for the comparison at the end.
            var bare = popup.Height;

            var claim = popup.Add(Theme.Button("Claim"));
            await player.Shot("theme-popup");
            // One more child must add its own height and one gap, no more: a bare popup of 600
            // with spacing 30 and a button of 110 would have to reach 740.
            Assert.Equal(bare + popup.Spacing + claim.Height, popup.Height);
        });

    [Fact]
    public Task The_ornaments_draw() =>
        Launcher.Alone(async player =>
        {
            var scene = await player.SetUpUi();
            // Lamps 0, 2, 4 and 6 are turned on and the others off. The query is lazy, so the
            // lamps are made when the row enumerates it, and enumerating it again would make new
            // ones.
            var lamps = Enumerable.Range(0, 8).Select(i => new Light().Set(lamp => lamp.Turn(i % 2 == 0)));
            var star = new StarShineItem(140).At(60, 60);
            // The same chest at the same size as its neighbour in the row, so the shot shows the
            // greyed icon beside a normal one.
            var spent = Theme.Icon("icons/chest", 260);
            var card = new TargetInfo(big: true);
            scene.Add(
                new Column(spacing: 90)
                {
                    new Row(spacing: 70).With(lamps),
                    new Row(spacing: 60)
                    {
                        Theme.Icon("icons/chest", 260).With(star),
                        spent,
                        new ClockRoom(260),
                    },
                    new DividerItem().Set(divider => divider.Init(Localize.Get("League"))),
                    new Row(spacing: 60)
                    {
                        Glittering(MaskInteraction.VisibleInsideMask),
                        card,
                        Glittering(MaskInteraction.VisibleOutsideMask),
                    },
                }
            );
            spent.Add(new GrayoutEffect()).GrayOut = true;
            card.InitBig(new("icons/key", 2, new() { amount = 25 }));
            star.Shine();
            scene
                .Add(new InfoTextItem())
                .ShowInfo(Localize.Get("Well played!"), new(0, -7), 1, 4, 50, hasBack: true);

            // The star changes size as it shines, and a shot taken at once could catch it too
            // small to judge.
            await player.Until(() => star.Scale.X > 0.75f);
            await player.Shot("theme-ornaments");
        });

    /// <summary>
    /// The arguments after the side length gather into the folders array, so the second case puts
    /// avatars and badges on one sheet.
    /// </summary>
    [Theory]
    [InlineData("icons", 8, 116, "art/icons")]
    [InlineData("faces", 5, 196, "art/avatars", "art/badges")]
    public Task Every_picture_draws(string sheet, int columns, float side, params string[] folders) =>
        Launcher.Alone(async player =>
        {
            var scene = await player.SetUpUi();
            // Theme.Icon takes paths without the leading "art/", so "art/icons/key" is cut to
            // "icons/key". The list is needed because the pictures are enumerated twice: a lazy
            // query would give the assertion new icons instead of those in the scene.
            var pictures = folders
                .SelectMany(folder => Content.List(folder, ".svg"))
                .Select(path => Theme.Icon(path["art/".Length..], side))
                .ToList();
            scene.Add(new Grid(columns, new(side), spacing: new(14)).With(pictures));

            // Assert.All goes through the whole list before it reports, so one run names each
            // picture that failed. A missing sprite fails here too, through the null dereference.
            Assert.All(pictures, picture => Assert.True(picture.Sprite!.Size.X > 0));
            await player.Shot($"theme-{sheet}");
        });

    /// <summary>
    /// The caller picks the side of the mask on which the particles show; the ornaments sheet
    /// places one of each around the card.
    /// </summary>
    private static Node Glittering(MaskInteraction side) =>
        Theme
            .Icon("icons/heart", 200)
            .With(
                ParticleItem.Playing(
                    ParticleLooks.Twinkle(240, 240) with
                    {
                        rateOverTime = 120,
                        maskInteraction = side,
                    }
                )
            );

    /// <summary>
    /// The tone sets both the tile and the outline of the amount, so the two match. An amount of
    /// 120 reads "x120".
    /// </summary>
    private static Node Prize(Tone tone, string icon, string title, int amount) =>
        new Column(spacing: 10)
        {
            Theme
                .Tile(tone, 240, 310)
                .With(
                    Theme.Icon(icon, 156).At(0, 46),
                    Theme.Heading().Showing($"x{amount}").Outlined(tone.Edge).At(0, -80)
                ),
            Theme.Body(title),
        };

    /// <summary>
    /// The buttons and the toggle come from the caller, which needs to hold them to click them and
    /// read their state. The grid makes one button for each Tone value, so a new tone appears
    /// without a change here.
    /// </summary>
    private static Node Controls(Node buttons, Toggle toggle) =>
        new Column(spacing: 30)
        {
            new Row(spacing: 24)
            {
                // The bar's fill and its label are set separately and have to be kept in step by
                // hand: 260/400 is 0.65.
                Theme.Avatar("avatar_003"),
                Theme.LevelStar().Showing(27),
                Theme.Bar(360, tone: Tone.Blue).Filled(0.65f).Set(bar => bar.Label.Value = "260/400"),
                Theme.Pill(290).With(Theme.Amount("icons/coin", Theme.Label().Showing("1,250"))),
            },
            buttons,
            new Grid(4, new(240, 100), spacing: new(14)).With(
                Enum.GetValues<Tone>().Select(tone => Theme.Button("Claim", tone).Sized(240, 100))
            ),
            new Row(spacing: 24)
            {
                Theme.IconButton("icons/settings"),
                Theme.IconButton("icons/gift", Tone.Plum).With(Theme.Badge().Showing(3)),
                Theme.RoundButton("icons/plus", Tone.Green),
                Theme.Tag("First"),
                Theme.Spinner(110),
                new ClockRoom(130),
            },
            Theme.Ribbon("Trophies", tone: Tone.Plum),
            new Column(spacing: -12)
            {
                new Row(8) { Theme.Tab("Coins").Set(tab => tab.ChangeState(true)), Theme.Tab("Keys") },
                Theme
                    .Panel(1000, 440)
                    .With(
                        Theme
                            .Card(880, 130)
                            .At(0, 100)
                            .With(
                                Theme.Body("Settings").At(Anchor.Left, 40),
                                toggle.At(Anchor.Right, -30, 3)
                            ),
                        Theme
                            .Well(880, 160)
                            .At(0, -66)
                            .With(
                                new Row(spacing: 40)
                                {
                                    new LanguageItem().Set(row => row.Init("English", selected: true)),
                                    new LanguageItem().Set(row => row.Init("Persian")),
                                }
                            )
                    ),
            },
            new Row(spacing: 30)
            {
                Theme.Display("Play"),
                new TargetInfo().Set(pin => pin.InitSmall(new("icons/key", 0, new()))),
                Theme.Bubble(420, 150, tailX: -100).With(Theme.Body("Try again").Within(360)),
            },
        };
}
