/*
 * Turns each server notice into a dialog and waits for it to close before opening the next.
 * OpenNotice adds only the title and body that exist in the player's language, and AddNoticeButton
 * maps each button's behaviour to an effect.
 */
namespace Bingo.Menu;

public sealed partial class Initializer
{
    /// <summary>Shows the server's notices in turn. One with no way to close it holds start-up, on purpose.</summary>
    public async Task Notice()
    {
        foreach (var notice in Server.PopUpNotices)
        {
            ShowStatus("");
            await OpenNotice(notice, Localize.CurrentLanguage).CloseTask;
        }
    }

    private static Dialog OpenNotice(NoticeMessage notice, string language)
    {
        var dialog = Dialog.New();
        if (notice.GetTitle(language) is { } title)
            dialog.AddTitle(title);
        if (notice.GetMessage(language) is { } message)
            dialog.AddBody(message);
        foreach (var button in notice.buttons ?? [])
            AddNoticeButton(dialog, button.GetTitle(language), button.GetBehaviourData());
        return dialog.Open();
    }

    private static void AddNoticeButton(Dialog.Builder dialog, string? title, NoticeBehaviourData? behaviour)
    {
        // OpenUrl and Custom pass autoClose: false, so pressing them leaves the notice open and
        // start-up waiting. GoToMenu needs no action, because closing the dialog lets Notice go
        // on. A null or unlisted behaviour adds no button.
        switch (behaviour)
        {
            case NoticeBehaviourData.Close:
                dialog.AddCloseButton();
                break;
            case NoticeBehaviourData.OpenUrl link:
                dialog.AddButton(title, () => App.OpenUrl(link.url), autoClose: false);
                break;
            case NoticeBehaviourData.GoToMenu:
                dialog.AddButton(title);
                break;
            case NoticeBehaviourData.Custom:
                dialog.AddButton(title, autoClose: false);
                break;
        }
    }
}
