using Bingo.Menu;

namespace Bingo.View;

/// <summary>A team's or a member's card: it pops in over the menu's dimmer, which its opener raises.</summary>
public abstract class TeamCard : Widget, IStackable
{
    private const float Seconds = 0.5f;

    private Sequence? sequence;

    protected TeamCard() => Active = false;

    /// <summary>The card itself, which pops in and out.</summary>
    protected abstract Node Card { get; }

    public void Open() => PopupManager.Instance.Push(this);

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push()
    {
        Active = true;
        BringToFront();
        sequence = Utils.InitSequence(sequence, this).Append(Card.PopIn(Seconds));
    }

    public void Pop()
    {
        MenuManager.Instance.DeactiveBackPopup(Seconds);
        sequence = Utils.InitSequence(sequence, this).Append(Card.PopOut(Seconds)).Then(() => Active = false);
        AudioManager.Instance.PlaySfx(SfxLib.Click);
    }
}
