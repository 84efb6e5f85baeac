/*
 * Turns each element of a description into changes on the nodes that Build has laid out hidden.
 * Init calls Show once per element and passes the same queue of unused buttons each time, so every
 * button element takes the next one.
 */
namespace Bingo.UI;

public sealed partial class Dialog
{
    private void Show(DialogElement element, Queue<DialogButtonBehaviour> freeButtons)
    {
        switch (element)
        {
            // The guard itself takes a button from the queue. With four buttons, a fifth element
            // finds it empty and falls to the warning below, and the dialog opens without it.
            case DialogButton button when freeButtons.TryDequeue(out var view):
                ShowButton(button, view);
                break;
            case DialogButton:
                EngineLog.Warning("No more dialog buttons available");
                break;
            case DialogBody body:
                ShowBody(body.text);
                break;
            case DialogTitle title:
                (box.Title.Value, box.HasTitle) = (title.text, true);
                break;
            case DialogCloseButton close:
                box.CloseButton.Active = true;
                // The element's action runs before Close; a null action leaves Close alone.
                box.CloseButton.OnClick += close.action + Close;
                break;
            case DialogContent content:
                // Read before Add moves the content, because Finish uses it to put borrowed
                // content back.
                content.originalParent = content.content.Parent;
                contentContainer.Active = true;
                // A copy takes over the Active flag of its source, so content kept hidden by its
                // owner has to be switched on here.
                contentContainer.Add(content.recycle ? content.content : content.content.Likeness()).Active =
                    true;
                break;
        }
    }

    private void ShowBody(string? text)
    {
        (bodyText.Value, bodyText.Fit, bodyContainer.Active) = (text, Axes.Y, true);
        // The box grows with the text up to 1000 units; a taller text is held at that height.
        if (bodyText.PreferredSize.Y > TallestBody)
            bodyText.Sized(0, TallestBody);
    }

    private void ShowButton(DialogButton button, DialogButtonBehaviour view)
    {
        var look = buttonSprites.FirstOrDefault(sprite => sprite.type == button.buttonType);
        view.Init(
            button.text,
            button.autoClose ? button.action + Close : button.action,
            look?.tone ?? view.Tone
        );

        // A button that closes the dialog is heard through the dialog's own click.
        view.Sound = button.autoClose ? null : SfxLib.Click;
        buttonRow.InReadingOrder().Active = view.Active = true;
        view.ScaleXTo(1, 0.6f, animCurvesEnter[0]).From(0);
        view.ScaleYTo(1, 0.6f, animCurvesEnter[1]).From(0);
        AudioManager.Instance.PlaySfx(SfxLib.PopUp);
    }
}
