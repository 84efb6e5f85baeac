namespace QuorvelSdk.Models;

/// <summary>The errors that the client raises by itself, each made anew in the current language.</summary>
public static class ClientErrors
{
    /// <summary>The status of a call that got no reply, or one that could not be read.</summary>
    public const int NoUsableReply = -1;

    extension(ApiException)
    {
        public static ApiException UnknownError =>
            Create(NoUsableReply, "unknown-error", "Something went wrong!");

        public static ApiException NoResponse => Create(-2, "no-response", "No response from server");

        public static ApiException GoogleIdNotLinked =>
            Create(-3, "google-id-not-linked", "This Google ID is not linked to any user account");

        public static ApiException Unauthorized => Create(401, "unauthorized", "Unauthorized");

        public static ApiException ConnectionFailed =>
            Create(
                NoUsableReply,
                "connection-failed",
                "Connection failed, please check your Internet connection"
            );

        public static ApiException OldClientVersion =>
            Create(NoUsableReply, "old-client-version", "Please update your app to continue");
    }

    private static ApiException Create(int status, string name, string phrase) =>
        new(status, name, Phrases.Get(phrase));
}
