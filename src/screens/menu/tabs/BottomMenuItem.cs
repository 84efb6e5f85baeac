/*
 * Switches a tab between its resting and its selected look. Selecting and deselecting both change
 * the title, glow, socket size and clickability at once through ShowSelected, then animate the
 * frame with the one sequence field, which goes through Utils.InitSequence on each change.
 * Selecting also slides the highlight that the tabs share through MenuManager.
 */
namespace Bingo.Menu;

/// <summary>One button of the tab bar.</summary>
public sealed partial class BottomMenuItem(string title, Sprite? icon, Action onClick) : Widget
{
    private const float normalScale = 160;
    private const float smallScale = 140;
    private const float upYPos = 50;
    private const float MoveSeconds = 0.2f;

    private Sequence? sequence;

    public float posXBack => X;

    private static Node backSelected => MenuManager.Instance.backBottomSelected;

    /// <param name="OnCompleted">Runs at once, not at the end of the animation.</param>
    public void SelectItem(Action? OnCompleted)
    {
        var menu = MenuManager.Instance;
        // The highlight sets off from the tab of the current panel. If the menu already named this
        // tab as current, fromX would equal posXBack and the highlight would not travel.
        var fromX = menu.BottomItems[(int)menu.GetCurrentPanel()].posXBack;
        ShowSelected(true);
        sequence = Utils
            .InitSequence(sequence, button)
            .Append(frame.MoveYTo(upYPos, MoveSeconds))
            .Join(backSelected.MoveXTo(posXBack, MoveSeconds).From(fromX))
            .Join(backDock.ScaleTo(1.2f, MoveSeconds).Delayed(0.1f))
            .Append(backDock.ScaleTo(1, 0.1f));
        SetNotifIcon(0);
        OnCompleted?.Invoke();
    }

    public void DeselectItem()
    {
        ShowSelected(false);
        // A selection cut short can leave the dock enlarged, and the new sequence moves only the
        // frame, so the scale is put back by hand.
        backDock.Scale = Vector2.One;
        sequence = Utils.InitSequence(sequence, button).Append(frame.MoveYTo(0, MoveSeconds));
    }

    /// <summary>
    /// A count of 0 hides the badge, which is how SelectItem clears it.
    /// </summary>
    public void SetNotifIcon(int count) => notif.Showing(count).Active = count > 0;

    private void ShowSelected(bool selected)
    {
        titleTxt.Active = upFrame.Active = selected;
        backDark.Size = new(selected ? smallScale : normalScale);
        button.Interactable = !selected;
    }
}
