namespace Bingo.Shared;

/// <summary>Reads a story document of the game's content, anew each time; an unreadable one is logged and reads as absent.</summary>
public static class StoryFile
{
    private static readonly ULogger logger = LogManager.GetLogger(nameof(StoryFile));

    public static T? Read<T>(string resource)
        where T : class
    {
        if (Content.Text(resource) is not { } text)
            return null;
        try
        {
            return StoryReader.Read<T>(text);
        }
        catch (Newtonsoft.Json.JsonException error)
        {
            logger.Warning("The story {0} is malformed: {1}", resource, error.Message);
            return null;
        }
    }
}
