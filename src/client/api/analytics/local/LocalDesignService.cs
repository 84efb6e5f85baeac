/*
 * Turns the reporting calls of the design service into lines of one journal, giving each a kind
 * and, where there are arguments, an object whose property names become the JSON keys. The class
 * holds no state besides the journal, so its methods need no order.
 */
namespace Api;

/// <summary>Keeps design events in a journal. It has no remote configuration, so every value is its fallback.</summary>
public sealed class LocalDesignService(EventJournal journal) : IDesignService
{
    /// <summary>
    /// Only leaves a mark in the journal; the other methods work without it.
    /// </summary>
    public void Initialize() => journal.Write("initialize");

    /// <summary>
    /// The key is ignored and nothing is journaled: asking with fallback "5" gives "5".
    /// </summary>
    public string GetRemoteValue(string key, string fallback) => fallback;

    public void SetUserId(string userId) => journal.Write("user", userId);

    public void SetDimension(int number, string value) => journal.Write("dimension", new { number, value });

    public void Design(string text, float? value) => journal.Write("design", new { text, value });

    /// <summary>
    /// The journal's enum converter writes the status by name, such as "Start", so renaming a
    /// member changes what is recorded while reordering does not.
    /// </summary>
    public void Progression(ProgressionStatus status, string progression) =>
        journal.Write("progression", new { status, progression });

    public void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        journal.Write(
            "resource",
            new
            {
                flow,
                currency,
                amount,
                itemType,
                itemId,
            }
        );

    public void Business(string currency, int amount, string itemType, string itemId, string cartType) =>
        journal.Write(
            "business",
            new
            {
                currency,
                amount,
                itemType,
                itemId,
                cartType,
            }
        );

    public void RewardedVideo(AdAction action, string network, string placement) =>
        journal.Write(
            "video",
            new
            {
                action,
                network,
                placement,
            }
        );

    public void Error(ErrorSeverity severity, string message) =>
        journal.Write("error", new { severity, message });
}
