/*
 * Assembles a glowing picture with its title above and an amount on a plate below. It is a plain
 * holder around the node in go, which the caller has to place in the scene, and the amount starts
 * at 0.
 */
namespace Bingo.View;

/// <summary>A large picture of something that the bingos earned, between its title and its amount.</summary>
public sealed class EndGameInfoItem
{
    public EndGameInfoItem(Sprite? picture, string title) =>
        go = new Node(title)
        {
            (halo = new Node { Theme.Glow(520) }),
            (Icon = Theme.Icon(picture, 310)),
            (Title = Theme.Title(title).Within(360).At(0, 215)),
            (frame = new Image("results/amount_plate").At(0, -195)),
            (amountTxt = Theme.Display(size: 76).Showing(0).Within(200).At(0, -193)),
        };

    public Node go { get; }
    public Node halo { get; }
    public Image Icon { get; }
    public Label Title { get; }
    public Label amountTxt { get; }
    public Image frame { get; }

    /// <summary>
    /// Captions pop in on each call that shows them, but vanish at once when hidden; the picture
    /// and halo stay as they are.
    /// </summary>
    public void ShowCaptions(bool shown)
    {
        foreach (var caption in new Node[] { Title, frame, amountTxt })
        {
            caption.Active = shown;
            if (shown)
                caption.PopIn(0.25f);
        }
    }
}
