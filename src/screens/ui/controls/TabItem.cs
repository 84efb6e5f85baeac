namespace Bingo.UI;

/// <summary>A tab with a raised and a lowered look, made to stand on the top edge of a panel.</summary>
public sealed class TabItem : Pressable
{
    public TabItem(string? phrase, Action? onClick, float width)
        : base(onClick)
    {
        Name = phrase ?? Name;
        Size = new(width, 104);
        offTab = Face.Add(new Image("theme/tab_off").Stretched());
        onTab = Face.Add(new Image("theme/tab_on").Stretched().Hidden());
        tabTxt = Face.Add(Theme.Label(phrase).Within(width - 36).At(0, -5));
    }

    public Image offTab { get; }
    public Image onTab { get; }
    public Label tabTxt { get; }
    public Button tabButton => this;

    /// <summary>The owner's key for this tab.</summary>
    public string tabId { get; set; } = "";

    public void ChangeState(bool activate) => (onTab.Active, offTab.Active) = (activate, !activate);

    public void ChangeTxtColor(bool activate) => tabTxt.Color = activate ? Color.White : Palette.Dimmed;
}
