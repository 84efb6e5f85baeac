namespace Tavorin.Testing;

/// <summary>Does on the server's local pages what a player would do in a browser. Each returns the page shown.</summary>
public static class TestBrowser
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public static Task<string> Open(string url) => Http.GetStringAsync(url);

    public static Task<string> SignIn(string url, string identity) => Submit(url, "identity", identity);

    public static Task<string> Pay(string url) => Submit(url, "choice", "pay");

    public static Task<string> CancelPayment(string url) => Submit(url, "choice", "cancel");

    private static async Task<string> Submit(string url, string field, string value)
    {
        using var form = new FormUrlEncodedContent([new(field, value)]);
        using var response = await Http.PostAsync(url, form);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }
}
