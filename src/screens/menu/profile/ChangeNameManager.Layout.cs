/*
 * Builds the name change panel and keeps the nodes that ChangeName, OpenChangeName and the opening
 * and closing animations work on. Submitting the field and pressing OK both lead to ChangeName.
 */
namespace Bingo.Menu;

public sealed partial class ChangeNameManager
{
    private const float PanelWidth = 900;
    private const float InnerWidth = PanelWidth - 140;

    private InputBox nameBox = null!;

    public Label changeNameDescription { get; private set; } = null!;
    public TextField inputField => nameBox.Input;
    public Label displayNameTxt { get; private set; } = null!;
    public Box backBlock { get; } = Theme.Dimmer(0);
    public Popup frame { get; private set; } = null!;

    protected override Node Build()
    {
        nameBox = Theme.Field(InnerWidth, maxLength: 20).Named("NameField");
        // inputField reads through nameBox, so the box has to be made before the handler can be
        // attached.
        inputField.Submitted += _ => ChangeName();
        var content = new Column(spacing: 30)
        {
            new Row(spacing: 20)
            {
                new Image(Tone.Orange.Art("round")).Sized(88, 92).With(Theme.Icon("icons/edit", 58).At(0, 3)),
                (displayNameTxt = Theme.Body(size: 52).NameWithin(InnerWidth - 110)),
            }.MirroredToReading(),
            nameBox,
            (changeNameDescription = Theme.Caption(size: 34).Wrapped(InnerWidth)),
            Theme
                .Button("OK", Tone.Green, ChangeName, "icons/tick")
                .Silent()
                .Named("ConfirmName")
                .Sized(440, 130),
        };
        frame = Theme.Popup(PanelWidth, "Change name", content, Close, Tone.Blue).Named("NamePanel");
        return new Node { backBlock, frame.At(0, 180) }.Stretched();
    }
}
