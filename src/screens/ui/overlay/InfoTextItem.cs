/*
 * Shows one message and then destroys itself. ShowInfo fills in the text, places the hidden box
 * and starts two tweens, a flight by yInterval and a fade of the text, whose end removes the node.
 */
namespace Bingo.UI;

/// <summary>A message that rises, fades and removes itself.</summary>
public sealed class InfoTextItem : Node
{
    private const float FadeDelay = 0.5f;

    private readonly Label infoTxt = Theme.Label();
    private readonly Image infoBack = Theme.Backing("theme/glass");
    private readonly Row infoBox;

    public InfoTextItem() =>
        infoBox = Add(
            new Row { Padding = new(36, 16) }
                .With(infoBack, infoTxt)
                .Hidden()
        );

    /// <param name="startPos">In world units, as is <paramref name="yInterval"/>.</param>
    public void ShowInfo(
        string? msg,
        Vector2 startPos,
        float yInterval,
        float duration,
        int fontSize,
        bool hasBack
    )
    {
        (infoTxt.Value, infoTxt.FontSize, infoBack.Visible) = (msg, fontSize, hasBack);
        (infoBox.WorldPosition, infoBox.Active) = (startPos, true);
        var end = startPos with { Y = startPos.Y + yInterval };
        // The start was set in world units but the flight is given stage units, hence the scaling.
        infoBox.FlyTo(end * Stage.UnitsPerWorldUnit, duration, Ease.InElastic);
        // The fade ends last, so it does the removing: with a duration of 2 the flight ends at 2
        // seconds and the fade at 2.5.
        infoTxt.AlphaTo(0, duration).From(1).Delayed(FadeDelay).Then(DestroyItem);
    }

    public void DestroyItem() => Destroy();
}
