/*
 * Shows one event's prizes and rules as a popup on the shared stack. Open pushes it and then fills
 * it for the event; Push and Pop carry out the showing and hiding, while Close only asks the stack
 * to pop it.
 */
namespace Bingo.Events;

/// <summary>An event's rules, and what each of its places pays.</summary>
public sealed partial class LiveOpsInfo : Widget, IStackable
{
    public LiveOpsInfo() => Active = false;

    public IEnumerable<LeaderBoardItem> Rows => container.Children.OfType<LeaderBoardItem>();

    public void Open(GameEvent gameEvent)
    {
        PopupManager.Instance.Push(this);
        Init(gameEvent);
    }

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push() => OpenPanel();

    public void Pop() => ClosePanel();

    public void Init(GameEvent gameEvent)
    {
        // Walks a copy of the children, since destroying rows may change the list itself.
        foreach (var row in container.Children.ToList())
            row.Hidden().Destroy();
        // A place with an empty prize list gets no row.
        foreach (var (place, prizes) in gameEvent.Prizes)
            if (prizes.Count > 0)
                container.Add(new LeaderBoardItem()).InitLiveOpPrize(place, prizes);
        rulesTxt.Value = EventMetaData.Of(gameEvent).Description;
    }

    private void OpenPanel()
    {
        Active = true;
        BringToFront();
        panel.PopIn(0.5f);
        backImage.AlphaTo(0.7f, 0.5f).From(0).Delayed(0.5f);
    }

    private void ClosePanel()
    {
        backImage.AlphaTo(0, 0.2f);
        AudioManager.Instance?.PlaySfx(SfxLib.Click);
        // Goes inactive only after the panel has popped out, or the closing movement would not be
        // seen.
        panel.PopOut(0.5f).Then(() => Active = false);
    }
}
