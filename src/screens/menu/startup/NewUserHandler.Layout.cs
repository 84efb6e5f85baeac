/*
 * Stacks the panel's two buttons in one column, kept in choices so that OpenPanel can stop and
 * replay its pop-in. The buttons get no click action here; Init attaches them before the panel is
 * shown.
 */
namespace Bingo.Menu;

public sealed partial class NewUserHandler
{
    private readonly GlossButton newUserBtn = Theme.Button("I'm new here", Tone.Green).Sized(700, 160);
    private readonly GlossButton loginGoogleBtn = Theme
        .Button("Log in with Google", Tone.Blue, icon: "icons/link")
        .Sized(700, 116);

    private Node choices = null!;

    protected override Node Build() =>
        new Node
        {
            (
                choices = new Column(spacing: 26)
                {
                    newUserBtn.Set(button => button.Plate.Add(Shine.Every(3))),
                    loginGoogleBtn,
                }.At(0, -682)
            ),
        }.Stretched();
}
