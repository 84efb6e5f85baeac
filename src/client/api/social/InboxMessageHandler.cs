namespace Api;

/// <summary>The player's inbox. One time mark stands for the read state of every message.</summary>
public sealed class InboxMessageHandler
{
    public const string evnt_new = PushEvents.InboxMessageNew;
    public const string evnt_delete = PushEvents.InboxMessageDelete;

    private const string dataKey_LastRead = "InboxMessageHandler.LastRead";

    private readonly ZuvuvEzu api;

    public InboxMessageHandler(ZuvuvEzu api)
    {
        this.api = api;
        Messages = new(() => loadInboxMessages(lastReadId: 0));
    }

    /// <summary>Loaded on the first read, and again after each change on the server.</summary>
    public AsyncLazy<List<InboxMessage>> Messages { get; }

    public Action<long>? OnMessageReceive { get; set; }
    public Action<long>? OnMessageDelete { get; set; }

    public DateTime LastRead
    {
        get => DataManager.GetItem(dataKey_LastRead, default(DateTime));
        private set => DataManager.SetItem(dataKey_LastRead, value);
    }

    public void Init()
    {
        api.client.EventPush.RegisterCallback<long>(evnt_new, (_, id) => Changed(OnMessageReceive, id));
        api.client.EventPush.RegisterCallback<long>(evnt_delete, (_, id) => Changed(OnMessageDelete, id));
    }

    public bool IsRead(InboxMessage message) => IsRead(message.Time);

    public bool IsRead(DateTime timestamp) => timestamp <= LastRead;

    /// <summary>Marks this message, and with it every older one, as read.</summary>
    public void MarkAsRead(InboxMessage message) => MarkAsRead(message.Time);

    public void MarkAsRead(DateTime timestamp)
    {
        if (!IsRead(timestamp))
            LastRead = timestamp;
    }

    private Task<List<InboxMessage>> loadInboxMessages(long lastReadId) =>
        api.client.Get<List<InboxMessage>>($"/extension/inbox-messages/load?afterId={lastReadId}");

    private void Changed(Action<long>? listeners, long messageId)
    {
        Messages.Reset();
        listeners?.Invoke(messageId);
    }
}
