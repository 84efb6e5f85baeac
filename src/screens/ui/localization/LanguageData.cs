namespace Bingo.UI;

/// <summary>A language as the list shows it: by its own name, in its own script.</summary>
public sealed record LanguageProp(
    string languageId,
    string languageName,
    Sprite? flag,
    Font font,
    int fontSize
);

/// <summary>The look of the language list. Of each pair of colours, the first is for the selected row.</summary>
public sealed record LanguageData(
    IReadOnlyList<LanguageProp> languageDatas,
    Color[] frameColors,
    Color[] flagFrameColors,
    Color selectedtxtColor
)
{
    public static LanguageData Default =>
        field ??= new(
            [
                Entry(Localize.Language.English, "English", "icons/language_english"),
                Entry(Localize.Language.Persian, "فارسی", "icons/language_persian"),
            ],
            frameColors: [Palette.Saffron, Palette.Plum],
            flagFrameColors: [Color.White, Palette.Lavender],
            Palette.Ink
        );

    private static LanguageProp Entry(string id, string name, Sprite? flag) =>
        new(id, name, flag, Localize.LoadFont(id), fontSize: 42);
}
