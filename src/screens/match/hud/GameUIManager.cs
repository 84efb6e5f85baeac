/*
 * Connects the controls around the board to the panels and managers that do the work. The chat and
 * settings panels exclude each other: toggling one first shuts the other at once. The read-number
 * panel and the mascot share a layer, so opening and closing that panel also changes the mascot's
 * draw order. Leaving and chatting are only reported through events, and the subscribers act on
 * them.
 */
using Bingo.Analytics;

namespace Bingo.View;

/// <summary>Everything that lies over the board: winners, chat, settings, notices and the results.</summary>
public sealed partial class GameUIManager(
    CharacterManager characterManager,
    ReadNumberManager readNumberManager,
    CardsManager cardsManager
) : Widget
{
    private const string MenuScene = SceneNames.Menu;
    private const float minAspect = 0.55f;
    private const float cardScaleFactor = 0.85f;
    private const float MascotCoverDelay = 0.1f;

    private static readonly DrawOrder MascotOrder = new(Layer.UI, 2);

    public event Action? LeaveRequested;

    /// <summary>The player chose a phrase (false) or an emote's id (true) to send.</summary>
    public event Action<string, bool>? ChatChosen;

    /// <summary>Shrinks the cards and the chat on a picture narrower than they were drawn for.</summary>
    public void SetAspect(float aspect = Stage.Width / Stage.Height)
    {
        // A 9:20 picture (0.45) is shrunk to 0.85, while a 9:16 one (0.5625) is left alone.
        // Nothing here restores the scale when the aspect grows again.
        if (aspect < minAspect)
            cardsContainer.Scale = chatsContainer.Scale = new(cardScaleFactor);
    }

    public void OpenCloseChatPanel()
    {
        // A press while the chat is still opening is dropped, so it can't start a second animation
        // over the first.
        if (chatManager.IsOpening)
            return;
        if (settingManager.IsComingOrOpen)
            settingManager.ClosePanelImmadiately();

        if (chatManager.chatIsOpen)
            chatManager.CloseChatPanel();
        else
            chatManager.OpenChatPanel();
    }

    public void OpenCloseSettingPanel()
    {
        // An opening chat is shut too, not just an open one, or it would finish unfolding over the
        // settings.
        if (chatManager.chatIsOpen || chatManager.IsOpening)
            chatManager.ClosePanelImmadiately();

        if (settingManager.settingIsOpen)
            settingManager.CloseSettingPanel();
        else
            settingManager.OpenSettingPanel();
    }

    public void OpenReadNumbers()
    {
        readNumberManager.OpenReadNumPanel();
        // Lowers the mascot from order 2 to 0 in the UI layer a moment after the panel starts to
        // open; CloseReadNumbers hands over a callback that restores MascotOrder.
        this.After(MascotCoverDelay, () => characterManager.skeletonMesh.DrawOrder = new(Layer.UI, 0));
    }

    public void CloseReadNumbers() =>
        readNumberManager.CloseReadNumPanel(() => characterManager.skeletonMesh.DrawOrder = MascotOrder);

    public void ToggleMuteMusic()
    {
        if (AudioManager.Instance is { } audio)
            audio.IsMusicMute = !audio.IsMusicMute;
    }

    public void GotoMenu()
    {
        AnalyticsManager.Instance?.SendSourceSink();
        Stage.Load(MenuScene);
    }

    private void RequestLeave() => LeaveRequested?.Invoke();

    private void SendChat(string message, bool isSticker)
    {
        // The choice is made in the open chat panel, so the toggle closes it before the message is
        // reported.
        OpenCloseChatPanel();
        ChatChosen?.Invoke(message, isSticker);
    }
}
