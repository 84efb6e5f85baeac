using Api.Models;

namespace Tavorin.Screens.Tests;

public class WidgetTests
{
    [Theory]
    [InlineData(ColorsManager.ColorPallete.KeysGameMode, "FFCE29FF")]
    [InlineData(ColorsManager.ColorPallete.KeyLiquid + 5, "E6E6E680")]
    [InlineData((ColorsManager.ColorPallete)99, "FFFFFFFF")]
    public void Palette_colours_read_back_as_codes(ColorsManager.ColorPallete name, string code) =>
        Assert.Equal(code, ColorsManager.ColorToCode(ColorsManager.GetColor(name), hasAlpha: true));

    [Fact]
    public Task Unknown_ids_fall_back_to_the_default_pictures() =>
        Launcher.Alone(_ =>
        {
            Assert.Equal("avatars/cat", ResourceManager.LoadAvatar(null)!.Path);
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
            pin.InitSmall(
                new("icons/key", 8, prize, (index, item) => card.InitBig(new("icons/key", index, item)))
            );

            pin.SetTargetInfoPos(1, bar);
            await player.Click(pin);
            await player.UntilSees("Ninth prize");
            Assert.Equal((400, true), (pin.X, player.Sees("+50")));

            pin.SetTargetInfoPos(1.01f, bar);
            Assert.False(pin.Active);
        });
}
