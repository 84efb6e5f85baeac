/*
 * Runs the chat panel through opening, open and closed, and fills its pages. OpenChatPanel only
 * starts the animation; Settle, called when it ends or as soon as a close begins, switches the
 * scrolling, cover, icon and flags together. Each page is filled on its first visit through
 * SetPage, and the chosen phrase or emote goes out through onChosen.
 */
namespace Bingo.View;

/// <summary>The quick chat: a panel of phrases and emotes to send, and bubbles for what arrives.</summary>
/// <param name="onChosen">Gets a phrase and false, or an emote's id and true.</param>
public sealed partial class ChatManager(Action onButton, Action<string, bool> onChosen) : Widget
{
    private const float waitTime = 0.4f;

    /// <summary>
    /// Starting from None lets the first SetPage call through; starting from Chat would make it
    /// return early and leave the page empty.
    /// </summary>
    private Page currentPage = Page.None;
    private bool chatPageInited;
    private bool emotePageInited;

    public enum Type
    {
        TextChat,
        Emote,
    }

    public enum Page
    {
        Chat,
        Emote,
        None,
    }

    /// <summary>True from the end of the opening to the start of the closing.</summary>
    public bool chatIsOpen { get; private set; }
    public bool IsOpening { get; private set; }

    public void OpenChatPanel()
    {
        IsOpening = chatListPanel.Active = true;
        // Stops a closing animation that may still be running on the same panel.
        chatListPanel.KillTweens();
        chatListPanel.PopIn(waitTime).Then(() => Settle(open: true));
    }

    public void CloseChatPanel()
    {
        // Settled before the animation, so that nothing can be chosen from a panel that is going
        // away.
        Settle(open: false);
        chatListPanel.KillTweens();
        chatListPanel.PopAway(waitTime);
    }

    public void ClosePanelImmadiately()
    {
        Settle(open: false);
        chatListPanel.KillTweens();
        chatListPanel.Active = false;
    }

    public void SetPage(int ind)
    {
        if ((Page)ind == currentPage)
            return;
        currentPage = (Page)ind;
        // The numbers of the Page enum serve as indexes here, so a reordered enum would open the
        // wrong page.
        for (var i = 0; i < pages.Length; i++)
        {
            tabItems[i].ChangeState(i == ind);
            pages[i].Active = i == ind;
        }
        scrollRect.Offset = 0;

        if (currentPage == Page.Chat && !chatPageInited)
            InitChatPage();
        else if (currentPage == Page.Emote && !emotePageInited)
            InitEmotePage();
    }

    protected override void OnCreated()
    {
        // Needs the bubble container, and so must come after Build.
        CreateBubbles();
        SetPage((int)Page.Chat);
    }

    private void Settle(bool open)
    {
        IsOpening = false;
        chatIsOpen = scrollRect.Interactable = open;
        block.Active = !open;
        chatImageBtn.Sprite = chatIcons[open ? 1 : 0];
    }

    private void InitChatPage()
    {
        chatPageInited = true;
        foreach (var phrase in ResourceManager.LoadChatPackage(0))
            chatItemsContainer.Add(new ChatItem(phrase, chosen => onChosen(chosen, false)));
    }

    private void InitEmotePage()
    {
        // The flag is never reset, so the list of owned emotes is read once for this widget.
        emotePageInited = true;
        // A missing profile or inventory counts as owning nothing, which leaves the note in view.
        var owned = (ZuvuvEzu.Instance?.BingoProfile?.Inventory ?? [])
            .Where(item => item.type == InventoryItemType.Emote)
            .Select(item => item.id)
            .Distinct()
            .ToList();
        foreach (var id in owned)
            emoteItemContainer
                .Add(new EmoteItem().Sized(EmoteCell))
                .InitForGameChat(id, chosen => onChosen(chosen, true));
        infoEmoteTxt.Active = owned.Count == 0;
    }
}
