namespace Api;

/// <summary>Requests whose answer must be there: an empty one fails like any other unreadable reply.</summary>
internal static class RequiredAnswers
{
    extension(QuorvelClient client)
    {
        public async Task<T> Get<T>(string path) =>
            await client.ApiGetAsync<T>(path) ?? throw ApiException.UnknownError;

        public async Task<T> Post<T>(string path, object body) =>
            await client.ApiPostAsync<T>(path, body) ?? throw ApiException.UnknownError;
    }
}
