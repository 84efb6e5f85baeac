namespace Bingo.Play;

/// <summary>The rules of a table: what each bingo pays, and what the last players lose.</summary>
public sealed partial class CupInfo : InfoPopup
{
    public void Init(CupInfoData data)
    {
        foreach (var (index, text) in prizeTxts.Index())
        {
            var lines = index + 1;
            text.Showing(data.prizes.ElementAtOrDefault(lines));
            prizeTiles[index].Active = lines < data.prizes.Length;
        }
        keysTxt.Showing(data.keyPerBingo);
        keysPrizeContainer.Active = data.keyPerBingo > 0;
        topInfoTxt.Value = Localize
            .Get("In each of the following cases, the # cards that are won earlier will win cups")
            .Replace("#", $"{data.winnersPerBingo}");

        penaltyTxt.Showing(data.prizes.FirstOrDefault());
        lastPlayersTxt.Value =
            data.lastplayerCount == 1
                ? Localize.Get("Last player")
                : Localize.Get("Last {0} players", data.lastplayerCount);
        middleContainer.Active = data.lastplayerCount > 0;

        var look = TableLook.Of(data.index);
        (topImage.Sprite, panel.Ribbon.Sprite) = (look.Emblem, look.Ribbon);
        panel.Title.Outlined(look.Tone.Edge).Value = $"{Localize.Get("Cup rulles")} {data.title}";
        panel.CloseButton.OnClick = data.action;
    }

    /// <param name="title">Already translated.</param>
    /// <param name="prizes">Trophies by bingoed lines; the first is the penalty.</param>
    /// <param name="action">What the close button does.</param>
    /// <param name="index">Which <see cref="TableLook"/> crowns the popup.</param>
    public readonly record struct CupInfoData(
        string title,
        int[] prizes,
        int keyPerBingo,
        int lastplayerCount,
        int winnersPerBingo,
        Action action,
        int index
    );
}
