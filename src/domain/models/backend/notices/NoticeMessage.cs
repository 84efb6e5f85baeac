namespace QuorvelSdk.Models;

/// <summary>A pop-up or a news item published by the backend. Texts are keyed by language name.</summary>
public sealed class NoticeMessage
{
    public DateTime createdAt;
    public string id = "";
    public DateTime? expiry;
    public List<NoticeButton>? buttons;
    public Dictionary<string, string>? title;
    public Dictionary<string, string>? message;
    public string? imageUrl;

    public string? GetTitle(string language) => NoticeText.Pick(title, language);

    public string? GetMessage(string language) => NoticeText.Pick(message, language);
}
