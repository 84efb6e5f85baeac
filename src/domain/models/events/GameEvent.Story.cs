namespace Api.Models;

public partial class GameEvent
{
    private const string StoryMember = "LiveOpsStory";

    /// <summary>The story that introduces the event, if its metadata holds one; read as any server document is, in any case.</summary>
    public LiveOpsStory? GetLiveOpsStory() =>
        MetaData is JObject meta
        && meta.GetValue(StoryMember, StringComparison.OrdinalIgnoreCase) is JObject story
            ? story.ToObject<LiveOpsStory>()
            : null;
}
