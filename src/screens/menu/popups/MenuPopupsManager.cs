namespace Bingo.Menu;

/// <summary>
/// The queue that plays each time the menu opens: count-ups first, then one popup. Only prizes follow one
/// another. An entry that has run stays in the queue, at its tail.
/// </summary>
public sealed partial class MenuPopupsManager : Node
{
    public enum PopUpType
    {
        Prize,
        Offer,
        RateUs,
        RefferSuggest,
        League,
        Event,

        /// <summary>A count-up; never a popup.</summary>
        Stat,
        Wof,
        Tutorial,
    }

    public LinkedList<PopUpData> popUpPanels { get; } = [];

    private static MenuManager Menu => MenuManager.Instance;

    /// <summary>Appends a count-up, and the time to leave it before the next entry.</summary>
    public void QueueStat(Action countUp, float waitSeconds) =>
        popUpPanels.AddLast(new PopUpData(new DelayedAction(countUp), PopUpType.Stat, waitSeconds));

    /// <summary>Runs the first entry and moves it to the tail.</summary>
    public PopUpData RunHead()
    {
        var head = popUpPanels.First!;
        head.Value.delayedAction?.Invoke();
        popUpPanels.Remove(head);
        popUpPanels.AddLast(head);
        return head.Value;
    }

    /// <summary>For a prize popup that closes: drops its own entry, then opens the next prize or lifts the dimmer.</summary>
    public void ChainNextPrize()
    {
        if (popUpPanels.Last?.Value.popUpType == PopUpType.Prize)
            popUpPanels.RemoveLast();

        if (popUpPanels.First?.Value.popUpType == PopUpType.Prize)
            RunHead();
        else
            Menu.DeactiveBackPopup(1);
    }

    /// <param name="waitTime">Seconds that the queue waits after starting a count-up.</param>
    public readonly record struct PopUpData(
        IDelayedAction? delayedAction,
        PopUpType popUpType,
        float waitTime = 0
    );
}
