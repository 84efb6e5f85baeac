namespace Bingo.View;

/// <summary>What the rows of teams share: the badge with its private mark, and the name beside it.</summary>
public static class TeamRowParts
{
    public static Image Badge(float size) => Theme.Icon(null, size);

    public static Image PrivateMark(float size) =>
        Theme.Seal("icons/lock", Tone.Plum, size).At(Anchor.BottomRight, -4, -4).Named("PrivateMark");

    public static Label Name(float width) =>
        Theme.Body(size: TypeSize.Heading).Within(width).Set(label => label.AlignsToReading = true);
}

/// <summary>A popup of the team screen over a dimmer of its own, which sounds as it opens and closes.</summary>
public abstract class TeamPopup : InfoPopup
{
    public override void Push()
    {
        base.Push();
        AudioManager.Instance.PlaySfx(SfxLib.PopUp);
    }

    public override void Pop()
    {
        base.Pop();
        AudioManager.Instance.PlaySfx(SfxLib.Click);
    }
}
