namespace QuorvelSdk.Internal;

/// <summary>Fetches the pop-ups and the news that the backend has for this version and platform.</summary>
public sealed class Notices(QuorvelClient client)
{
    public Task<List<NoticeMessage>> GetPopUpsAsync() => FetchAsync("popup");

    public Task<List<NoticeMessage>> GetNewsAsync() => FetchAsync("news");

    private async Task<List<NoticeMessage>> FetchAsync(string kind)
    {
        var query =
            $"clientVersion={UrlPart.Value(App.Version)}&platform={UrlPart.Value(QuorvelClient.Platform)}";
        return await client.ApiGetAsync<List<NoticeMessage>?>($"/api/general/notices/{kind}?{query}") ?? [];
    }
}
