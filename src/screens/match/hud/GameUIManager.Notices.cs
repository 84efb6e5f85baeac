/*
 * Shows one-line notices in infoBox: BingoFailedNotice builds its text and passes it to
 * ShowInfoNotice, which plays a single sequence, kept in notice, and hides the box when it ends.
 */
namespace Bingo.View;

public sealed partial class GameUIManager
{
    private const float NoticeRise = 3 * Stage.UnitsPerWorldUnit;

    private static readonly Curve animCurveNotice = new((0, 0), (0.35f, 0.12f), (1, 1));

    private Sequence? notice;

    public void BingoFailedNotice(string state)
    {
        var text = Localize.Get("You haven't got # yet!").Replace("#", Localize.Lookup(state));
        ShowInfoNotice(text, Vector2.Zero, duration: 2, fontSize: 50, hasBack: false);
    }

    /// <summary>Pops a line of text up at a world position, from where it rises and fades.</summary>
    public void ShowInfoNotice(string msg, Vector2 startPos, float duration, int fontSize, bool hasBack)
    {
        (infoTxt.Value, infoTxt.FontSize) = (msg, fontSize);
        // Has to come before the sequence is built, since the rise is aimed at infoBox.Y as read
        // at that moment.
        infoBox.WorldPosition = startPos;
        OpenInfoBox(true);

        // For a duration of 2 the pop takes 0.33 s and the rise the next 2 s, while the fade runs
        // from 1.33 s to 2.67 s and so ends last.
        var (popSeconds, fadeSeconds) = (duration / 6, duration / 1.5f);
        notice = Utils
            .InitSequence(notice, this)
            .Append(infoBox.ScaleTo(1, popSeconds).From(0))
            .Append(infoBox.MoveYTo(infoBox.Y + NoticeRise, duration, animCurveNotice))
            .Insert(fadeSeconds, infoBox.FadeTo(0, fadeSeconds).From(1))
            .Then(() => OpenInfoBox(false));
    }

    public void OpenInfoBox(bool open) => infoBox.Active = open;
}
