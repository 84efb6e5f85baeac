namespace Bingo.Help;

/// <summary>The lines of a help tutorial, with who says them and how they act them.</summary>
public sealed class MenuTutStory
{
    public MenuTutStoryData menuTutStoryData = new();
}

public sealed class MenuTutStoryData
{
    public List<string> characters = [];
    public List<string> skins = [];
    public List<StoryPosition> positions = [];
    public List<StoryLine> dialogues = [];
    public List<StoryCast> teller = [];
    public List<StoryCast> expression = [];

    /// <summary>A line in the language of now: the English one when there is one, else the Persian.</summary>
    public string LineOf(int index) =>
        dialogues[index] is var line && !Localize.IsRtl() && !string.IsNullOrWhiteSpace(line.english)
            ? line.english
            : line.persian;
}

public sealed record StoryPosition(float x, float y);

public sealed record StoryLine(string english, string persian);

/// <summary>Character keys, or their animations, one a character.</summary>
public sealed record StoryCast(List<string> type);
