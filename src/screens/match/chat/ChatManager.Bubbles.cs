/*
 * Queues incoming messages and shares them out among four bubbles. ShowChat always goes through
 * the queue, so messages appear in order of arrival even when several wait. Each bubble calls
 * CheckForWaitings once it has hidden itself, which lets it take the next message at once.
 */
namespace Bingo.View;

public sealed partial class ChatManager
{
    private const int maxChatSlot = 4;

    private static readonly float[] yChatPlayers = [-100, 120];

    private readonly List<ChatPlayer> chatPlayerItems = [];
    private readonly Queue<ChatPlayerData> waitingChats = [];

    private ChatPlayer? FreeBubble => chatPlayerItems.Find(bubble => !bubble.Active);

    public EmData? GetEmoteData(string emoteMessage, bool isEmote)
    {
        // A phrase has no character to draw, so its message must not reach Resolve.
        if (!isEmote)
            return null;
        var (characterId, character, animation) = EmoteData.Instance.Resolve(emoteMessage);
        return new(characterId, character.skeletonDataAsset, animation, character.skin);
    }

    /// <summary>Shows a message in the first free bubble, or as soon as one is free.</summary>
    public void ShowChat(ChatPlayerData data)
    {
        waitingChats.Enqueue(data);
        CheckForWaitings();
    }

    private void CheckForWaitings()
    {
        // The bubble is looked for first, so that a message leaves the queue only when something
        // can show it.
        if (FreeBubble is { } bubble && waitingChats.TryDequeue(out var data))
            bubble.SetShowData(data);
    }

    private void CreateBubbles()
    {
        for (var slot = 0; slot < maxChatSlot; slot++)
        {
            var bubble = chatPlayerContainer.Add(new ChatPlayer().Hidden());
            // Slots 0 and 1 share height -100, slots 2 and 3 height 120, with even slots on the
            // left. More slots would need more heights.
            bubble.Init(yChatPlayers[slot / 2], isLeft: slot % 2 == 0, CheckForWaitings);
            chatPlayerItems.Add(bubble);
        }
    }

    /// <param name="EmoteId">The character's part of the emote's id.</param>
    public readonly record struct EmData(
        string EmoteId,
        FigureData? skeletonData,
        string animationName,
        string skin
    );

    /// <param name="message">The phrase, or the emote's id.</param>
    public readonly record struct ChatPlayerData(
        string displayName,
        string avatarId,
        string message,
        bool isEmote,
        EmData? emoteData
    );
}
