/*
 * Covers small widgets that have no screen of their own: the colour palette, a clock, a floating
 * message, picture lookup and the prize marker. Each test but the plain colour lookup runs inside
 * Launcher.Alone, adds the widget to the stage or a scene, and compares its drawn state with
 * values worked out by hand. Where time matters, player.Wait moves it on between the assertions.
 */
using Api.Models;

namespace Tavorin.Screens.Tests;

public class WidgetTests
{
    /// <summary>
    /// An offset from a named colour is valid input too, and the code 80 at its end is an alpha of
    /// 128 out of 255. A number outside the palette, such as 99, gives opaque white.
    /// </summary>
    [Theory]
    [InlineData(ColorsManager.ColorPallete.KeysGameMode, "FFCE29FF")]
    [InlineData(ColorsManager.ColorPallete.KeyLiquid + 5, "E6E6E680")]
    [InlineData((ColorsManager.ColorPallete)99, "FFFFFFFF")]
    public void Palette_colours_read_back_as_codes(ColorsManager.ColorPallete name, string code) =>
        Assert.Equal(code, ColorsManager.ColorToCode(ColorsManager.GetColor(name), hasAlpha: true));

    [Fact]
    public Task The_palette_paints_a_graphic_a_trail_or_the_edge_of_a_text() =>
        Launcher.Alone(_ =>
        {
            var (image, trail, label) = (new Image("icons/coin"), new Trail(), Theme.Label());
            Paint(image);
            Paint(trail);
            Paint(label, new ColorsManager.TextEdge(label));

            var blue = Color.Hex("007fff");
            // The same palette colour reaches the trail at half alpha, while the image gets it in
            // full.
            Assert.Equal((blue, blue.WithAlpha(0.5f)), (image.Color, trail.StartColor));
            // With a TextEdge as target the outline takes the colour and the letters stay white.
            Assert.Equal((Color.White, blue), (label.Color, label.Outline?.Color));
            return Task.CompletedTask;

            // Without a target, the painter colours the node it was added to.
            static void Paint(Node node, object? target = null) =>
                node.Add(new ColorsManager(ColorsManager.ColorPallete.XpBadge) { target = target }).Refresh();
        });

    [Fact]
    public Task A_clock_shows_a_set_time_until_its_next_refresh_and_counts_down_in_the_log() =>
        Launcher.Alone(async player =>
        {
            var clock = Stage.Root.Add(new ClockRoom { hourss = 15, minutess = 30 });
            clock.ShowTime();
            clock.Test();
            await player.Wait(59);
            // At 15:30 the minute hand stands at -6 * 30 = -180 degrees. The hour hand stands at
            // -(15 * 30 + 30 / 2) = -465, so it counts past a full turn instead of wrapping.
            Assert.Equal((-180, -465), (clock.minuteshand.Rotation, clock.hourshand.Rotation));
            Assert.Single(player.Log, line => line.EndsWith("end"));

            // After 61 seconds in all, the set time has given way to the local time.
            await player.Wait(2);
            Assert.Equal(-6f * Time.LocalNow.Minute, clock.minuteshand.Rotation, tolerance: 0.01f);
        });

    [Fact]
    public Task A_floating_message_rises_in_world_units_and_then_removes_itself() =>
        Launcher.Alone(async player =>
        {
            var item = Stage.Root.Add(new InfoTextItem().At(300, 300));
            item.ShowInfo("+5", new(1, -2), yInterval: 3, duration: 1, fontSize: 50, hasBack: true);
            var label = item.Descendants<Label>().Single();

            await player.Wait(1.25);
            // One world unit is 100 canvas units here. X is 1 * 100, and Y is (-2 + 3) * 100, so
            // the item's own place at 300, 300 plays no part.
            Assert.Equal(100, label.CanvasPosition.X, tolerance: 0.5f);
            Assert.Equal(100, label.CanvasPosition.Y, tolerance: 0.5f);
            // The rise is complete while the fade is still running; the item goes only after the
            // fade.
            Assert.InRange(label.Alpha, 0.01f, 0.5f);
            await player.Wait(0.4);
            Assert.True(item.IsDestroyed);
        });

    [Fact]
    public Task Unknown_ids_fall_back_to_the_default_pictures() =>
        Launcher.Alone(_ =>
        {
            Assert.Equal("avatars/cat", ResourceManager.LoadAvatar(null)!.Path);
            // An id that climbs out of the avatar folder counts as unknown, although it names an
            // existing picture.
            Assert.Equal("avatars/cat", ResourceManager.LoadAvatar("../icons/coin")!.Path);
            Assert.Equal("badges/lion", ResourceManager.LoadTeamBadge("unknown")!.Path);
            return Task.CompletedTask;
        });

    [Fact]
    public Task A_marker_sits_along_its_bar_and_opens_the_card_of_its_prize() =>
        Launcher.Alone(async player =>
        {
            var scene = await player.SetUpUi();
            Localize.CurrentLanguage = "English";
            var bar = scene.Add(Theme.Bar(800));
            var (pin, card) = (bar.Add(new TargetInfo()), scene.Add(new TargetInfo(big: true).At(0, 400)));
            var prize = new PrizeItem { amount = 50 };
            // The index counts from zero, so 8 reads as "Ninth prize" on the card.
            pin.InitSmall(
                new("icons/key", 8, prize, (index, item) => card.InitBig(new("icons/key", index, item)))
            );

            // A share of 1 is the end of the bar: 400 is half of its 800, as X is measured from
            // the middle. Anything past the end, such as 1.01, hides the marker.
            pin.SetTargetInfoPos(1, bar);
            await player.Click(pin);
            await player.UntilSees("Ninth prize");
            Assert.Equal((400, true), (pin.X, player.Sees("+50")));

            pin.SetTargetInfoPos(1.01f, bar);
            Assert.False(pin.Active);
        });
}
