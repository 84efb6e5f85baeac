/*
 * Draws one called number as a round tile in its row's tone; Init supplies the number, picture and
 * text.
 */
namespace Bingo.View;

/// <summary>A called number on the panel of all ninety.</summary>
public sealed class ReadNumberItem : Image
{
    private static readonly Tone[] RowTones =
    [
        Tone.Red,
        Tone.Orange,
        Tone.Gold,
        Tone.Green,
        Tone.Blue,
        Tone.Plum,
    ];

    private readonly Label numberTxt;

    public ReadNumberItem()
    {
        Size = new(63, 66);
        numberTxt = Add(Theme.Label(size: 33).At(0, 3));
    }

    public int number { get; private set; }

    public void Init(int num)
    {
        number = num;
        // Subtracting one keeps a row's last number in its row: 15 gives tone 0, 16 gives tone 1
        // and 90 gives tone 5.
        var tone = RowTones[(num - 1) / ReadNumberManager.numInRow % RowTones.Length];
        Sprite = tone.Art("round");
        numberTxt.Showing(num).Outlined(tone.Edge);
    }
}
