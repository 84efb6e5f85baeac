namespace Api.Models;

/// <summary>
/// A told scene: who stands where, and line by line who speaks and how each named character acts. The lists run
/// side by side: <see cref="skins"/> and <see cref="positions"/> by character, <see cref="teller"/> and
/// <see cref="expression"/> by line.
/// </summary>
public abstract class StoryBody
{
    public List<string> characters = [];
    public List<string> skins = [];
    public List<Positions> positions = [];
    public List<Dialogues> dialogues = [];
    public List<Teller> teller = [];
    public List<Expression> expression = [];
}

/// <summary>A story of the album: its introduction, or the memory of a season.</summary>
public sealed class StoryData : StoryBody;

/// <summary>A scene of the menu's help.</summary>
public sealed class MenuTutStoryData : StoryBody;

/// <summary>A scene of a league or a live event.</summary>
public sealed class LiveOpsStoryData : StoryBody;

/// <summary>In world units of the character area; a negative x stands on the left, facing right.</summary>
public sealed class Positions
{
    public float x;
    public float y;
}

public sealed class Dialogues
{
    public string english = "";
    public string persian = "";

    /// <summary>The English text for a reader of English, while there is one; the Persian otherwise.</summary>
    public string Shown(bool inEnglish) =>
        inEnglish && !string.IsNullOrWhiteSpace(english) ? english : persian;
}

/// <summary>The first key speaks; the others are characters whose animation the line also sets.</summary>
public sealed class Teller
{
    public List<string> type = [];
}

/// <summary>The animation of each character of the line's <see cref="Teller"/>, in the same order.</summary>
public sealed class Expression
{
    public List<string> type = [];
}

public sealed class MenuTutStory
{
    public MenuTutStoryData? menuTutStoryData;
}

/// <summary>A scene sent with an event, and the preference that marks it seen.</summary>
public sealed class LiveOpsStory
{
    public string? savedKey;
    public LiveOpsStoryData? liveOpsStoryData;
}

/// <summary>A league hero's lines for each of the moments he speaks in.</summary>
public sealed class LeagueDialogesData
{
    public List<Dialogues> intro = [];
    public List<Dialogues> quotes = [];
    public List<Dialogues> loose = [];
    public List<Dialogues> win = [];
    public List<Dialogues> greeting = [];
}
