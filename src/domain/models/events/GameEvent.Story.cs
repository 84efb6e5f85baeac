namespace Api.Models;

public partial class GameEvent
{
    private const string StoryMember = "LiveOpsStory";

    /// <summary>
    /// The story that introduces the event, if its metadata holds one; read as any server document is, in any case.
    /// A story whose members are of the wrong kind comes without its scene, which its viewer reports and ends.
    /// </summary>
    public LiveOpsStory? GetLiveOpsStory()
    {
        if (
            MetaData is not JObject meta
            || meta.GetValue(StoryMember, StringComparison.OrdinalIgnoreCase) is not JObject story
        )
            return null;
        try
        {
            return story.ToObject<LiveOpsStory>();
        }
        catch (Exception error) when (error is JsonException or ArgumentException or FormatException)
        {
            var key = story.GetValue(nameof(LiveOpsStory.savedKey), StringComparison.OrdinalIgnoreCase);
            return new() { savedKey = key?.Type == JTokenType.String ? (string?)key : null };
        }
    }
}
