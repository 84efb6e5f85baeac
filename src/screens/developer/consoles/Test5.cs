/*
 * Signs in, then hooks the inbox callbacks so that each new or deleted message triggers a fresh
 * listing. The listing and both marking commands fetch the messages through Inbox.Messages and
 * judge them with Inbox.IsRead, so the console holds no copy of its own. Marking ends by listing
 * again, which shows the new unread count.
 */
namespace Bingo.Developer;

/// <summary>The inbox by hand: its unread count, marking read, and the pushes of new and deleted messages.</summary>
public sealed class Test5 : DevConsole
{
    private static readonly ULogger logger = LogManager.GetLogger(nameof(Test5));

    public override string Tag => logger.Tag;

    public override IReadOnlyList<ConsoleCommand> Commands =>
        [
            new("Load Messages", loadMessages),
            new("Mark as Read Single", markAsReadSingle),
            new("Mark as Read All", markAsReadAll),
        ];

    private static ZuvuvEzu Api => ZuvuvEzu.Instance;
    private static InboxMessageHandler Inbox => Api.InboxMessageHandler;

    protected override void OnStarted() => Run(StartUp);

    private async Task StartUp()
    {
        DataManager.Init();
        await Api.Initialize(() => Task.FromResult(true), "default", status => logger.Debug(status));
        logger.Debug("UserID: {0}", Api.BingoProfile.UserId);
        // Set after Initialize, since Inbox is reached through Api. The id is only logged; the
        // whole list is then loaded again.
        Inbox.OnMessageReceive = id =>
        {
            logger.Debug("New message with id: {0}", id);
            loadMessages();
        };
        Inbox.OnMessageDelete = id =>
        {
            logger.Debug("Message with deleted with id: {0}", id);
            loadMessages();
        };
    }

    private void loadMessages() =>
        Run(async () =>
        {
            var messages = await Inbox.Messages.Get();
            // With three messages of which one is read, newMessages is 2 and allMessages is 3.
            logger.LogJson(
                LogLevel.Debug,
                new
                {
                    newMessages = messages.Count(message => !Inbox.IsRead(message)),
                    allMessages = messages.Count,
                    messages,
                }
            );
        });

    /// <summary>Marks the first unread message, and with it every older one.</summary>
    private void markAsReadSingle() =>
        Run(async () =>
        {
            // The first unread message in list order; when all are read, or the inbox is empty,
            // nothing is marked or listed.
            if ((await Inbox.Messages.Get()).Find(message => !Inbox.IsRead(message)) is not { } unread)
                return;
            // Marked before its data is parsed, so a message whose data fails to parse is already
            // marked by then.
            Inbox.MarkAsRead(unread);
            logger.LogJson(LogLevel.Debug, "Reading:", unread);
            if (unread.MessageType == InboxMessageType.Text)
                logger.LogJson(LogLevel.Debug, "text message", unread.ParseData<InboxMessageData.TextData>());
            else if (unread.MessageType == InboxMessageType.TeamRequestReject)
                logger.LogJson(
                    LogLevel.Debug,
                    "request rejected",
                    unread.ParseData<InboxMessageData.TeamData>()
                );
            loadMessages();
        });

    private void markAsReadAll() =>
        Run(async () =>
        {
            var messages = await Inbox.Messages.Get();
            // Also true for an empty list, which keeps Max below from throwing on an empty
            // sequence.
            if (messages.TrueForAll(Inbox.IsRead))
                return;
            // The latest time serves as one cut-off for the whole inbox instead of a call for each
            // message.
            Inbox.MarkAsRead(messages.Max(message => message.Time));
            loadMessages();
        });
}
