namespace Bingo.Analytics;

public static partial class VideoAdWrapper
{
    /// <summary>Why an attempt earned no reward. Its text form is the message to show the player.</summary>
    public sealed class Error
    {
        private const int LocalCode = 100;

        public int code { get; init; } = -1;
        public string? message { get; init; }
        public string detail { get; init; } = "unknown-error";
        public string? meta { get; init; }

        public static Error CreateLocalError(string? message, int code = LocalCode) =>
            new()
            {
                message = message,
                code = code,
                detail = "local-error",
            };

        public static Error CreateUnknownError() => CreateLocalError(Localize.Get("Unknown Error"));

        public static Error CreateNotImplementedError() => CreateLocalError(Localize.Get("Not Implemented"));

        // The message may be a network's own words, so it must not be treated as a format.
        public override string ToString() => Localize.Lookup(message);
    }
}
