/*
 * Lays out the daily offers as a countdown pill above a row of emotes, which starts empty and is
 * filled by Init.
 */
namespace Bingo.Economy;

public sealed partial class DailyEmotePack
{
    /// <summary>
    /// StartCountdown hands this label to the timer, which writes the time left into it.
    /// </summary>
    private Label endTime = null!;
    private Row emoteContainer = null!;

    protected override Node Build()
    {
        endTime = Theme.Label(size: 38).Named("DailyCountdown");
        var countdown = new Row(spacing: 12)
        {
            Theme.Icon("icons/hourglass", 50),
            Theme.Label("New offers in", 32).Tinted(Palette.Cream),
            endTime,
        }.MirroredToReading();
        return new Node("DailyEmotes")
        {
            Theme.Pill(560, 72).At(0, 208).With(countdown),
            (emoteContainer = new Row(ShopManager.TileSpacing).MirroredToReading()).At(0, -40),
        }.Sized(ShopManager.RowWidth, ShopManager.RowHeight);
    }
}
