namespace Bingo.Shared;

/// <summary>The characters that emotes can show. An emote's id is a character, "_" and an animation.</summary>
public sealed class EmoteData
{
    private const string Asset = "Emotes/EmoteData";
    private const string defaultAnimName = "angry";

    public static EmoteData Instance =>
        field ??=
            Content.Json<EmoteData>(Asset)
            ?? throw new FileNotFoundException($"The resource \"{Asset}\" is missing.");

    /// <summary>The first one stands in for a character that is not listed.</summary>
    public EmoteCharacter[] emoteCharacters { get; init; } = [];

    /// <summary>Reads any id, even one that another player made up, as something that can be shown.</summary>
    public (string CharacterId, EmoteCharacter Character, string Animation) Resolve(string emoteId)
    {
        var fields = emoteId.Split('_');
        var character = Array.Find(emoteCharacters, entry => entry.id == fields[0]) ?? emoteCharacters[0];
        var isKnown =
            fields.Length > 1 && FigureData.Load(character.skeletonDataAsset)?.HasClip(fields[1]) == true;
        return (fields[0], character, isKnown ? fields[1] : defaultAnimName);
    }
}

/// <param name="skeletonDataAsset">The name of the character's figure.</param>
public sealed record EmoteCharacter(string id, string skeletonDataAsset, string skin, float scaleFactor);
