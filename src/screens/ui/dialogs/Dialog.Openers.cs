namespace Bingo.UI;

public sealed partial class Dialog
{
    public static Dialog Open(IEnumerable<DialogElement> elements)
    {
        var dialog = DialogContainer.Instance.Add(new Dialog());
        dialog.Init([.. elements]);
        EngineLog.Guard(OnDialogOpen, dialog);
        return dialog;
    }

    public static Dialog PushDialog(IEnumerable<DialogElement> elements) => Open(elements);

    public static Dialog Open(string? body, Action? closeAction = null) =>
        New().AddBody(body).AddCloseButton(closeAction).Open();

    public static Dialog Open(string? title, string? body, Action? closeAction = null) =>
        New().AddTitle(title).AddBody(body).AddCloseButton(closeAction).Open();

    /// <summary>A message with one button. The action runs however the dialog is closed.</summary>
    public static Dialog OpenDefault(string? body, string? buttonTxt = null, Action? closeAction = null)
    {
        var dialog = New().AddBody(body).AddButton(buttonTxt ?? Localize.Get("OK")).Open();
        dialog.OnBeforeClose = closeAction;
        return dialog;
    }

    /// <summary>
    /// A load that failed, with a close button and "Try again". The message is a server's own text: it is looked
    /// up, never formatted, as it may hold braces.
    /// </summary>
    public static Dialog OpenTryAgain(string? message, Action retry, Action? closeAction = null) =>
        New()
            .AddBody(Localize.Lookup(message))
            .AddCloseButton(closeAction)
            .AddButton(Localize.Get("Try again"), retry)
            .Open();

    public static Dialog OpenYesNo(string? body, Action? yesAction, Action? noAction = null) =>
        New()
            .AddBody(body)
            .AddButton(Localize.Get("No"), noAction, type: ButtonType.Reject)
            .AddButton(Localize.Get("Yes"), yesAction, type: ButtonType.Accept)
            .Open();

    /// <summary>Asks before a step that is hard to take back; "No" is the inviting button.</summary>
    public static Dialog OpenConfirm(
        string? body,
        Action yesAction,
        ButtonType yesType = ButtonType.Reject
    ) =>
        New()
            .AddBody(body)
            .AddButton(Localize.Get("No"))
            .AddButton(Localize.Get("Yes"), yesAction, type: yesType)
            .Open();

    public static Dialog OpenWithAction(string? body, string? actionText, Action? action) =>
        New().AddBody(body).AddButton(actionText, action).Open();

    public static Dialog OpenWithContent(
        Node content,
        bool recycle = true,
        string? title = null,
        bool hasCloseButton = true,
        Action? closeButtonAction = null
    )
    {
        var builder = New();
        if (!string.IsNullOrEmpty(title))
            builder.AddTitle(title);
        if (hasCloseButton)
            builder.AddCloseButton(closeButtonAction);
        return builder.AddContent(content, recycle).Open();
    }
}
