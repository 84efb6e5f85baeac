namespace Api.Models;

/// <summary>One chapter of a season; its id is also that of the album memory it grants.</summary>
public class StoryItem
{
    public string id = "";
    public bool special;
}
