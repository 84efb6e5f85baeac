namespace Tavorin.LocalServer;

/// <summary>The news of the inbox, and the notices that open as dialogs at every start.</summary>
public sealed record NoticeBoard(List<NoticeMessage> News, List<NoticeMessage> PopUps);
