namespace Api.Models;

/// <summary>What a story must keep for its lines to be played without a gap.</summary>
public static class StoryRules
{
    /// <summary>
    /// The first rule that the story breaks, in words, or null when it keeps them all. A document may hold a null
    /// wherever it holds a list or a record; that breaks a rule too, it never throws.
    /// </summary>
    public static string? Fault(StoryBody story)
    {
        if (
            story.characters is null
            || story.skins is null
            || story.positions is null
            || story.dialogues is null
            || story.teller is null
            || story.expression is null
        )
            return "a part of it is missing";
        if (story.dialogues.Count == 0)
            return "it has no lines";
        if (story.skins.Count < story.characters.Count || story.positions.Count < story.characters.Count)
            return "a character lacks its skin or position";
        for (var i = 0; i < story.characters.Count; i++)
            if (story.skins[i] is null || story.positions[i] is null)
                return "a character lacks its skin or position";
        if (story.teller.Count < story.dialogues.Count || story.expression.Count < story.dialogues.Count)
            return "a line lacks its teller or expression";
        for (var line = 0; line < story.dialogues.Count; line++)
        {
            var tellers = story.teller[line]?.type ?? [];
            if (story.dialogues[line] is not { english: not null, persian: not null })
                return $"line {line} is empty";
            if (tellers.Count == 0 || !story.characters.Contains(tellers[0]))
                return $"the speaker of line {line} is not in the scene";
            var acting = story.expression[line]?.type ?? [];
            if (acting.Count < tellers.Count || acting.Take(tellers.Count).Contains(null))
                return $"line {line} has fewer expressions than characters";
            if (
                tellers.Find(key =>
                    key != StoryCast.Dad && StoryCast.Keys.Contains(key) && !story.characters.Contains(key)
                ) is
                { } absent
            )
                return $"line {line} moves {absent}, who is not in the scene";
        }
        return null;
    }
}
