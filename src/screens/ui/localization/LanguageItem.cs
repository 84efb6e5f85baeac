/*
 * Draws one language as a pressable row and makes that language current when the row is pressed.
 * Init has to come first, as it stores the id and fills in the flag, name, font and colours from
 * LanguageData. A press runs SelectLang, which updates the enclosing list, if there is one, hides
 * this row, then switches the language and saves it.
 */
namespace Bingo.UI;

/// <summary>The panel around the language rows.</summary>
public interface ILanguageList
{
    /// <summary>The separate row that shows the current language.</summary>
    LanguageItem selectedLangItem { get; }

    /// <summary>Shows every row again and folds the list away once a language is chosen.</summary>
    void CloseAfterChoice();
}

/// <summary>One row of the language list. Set <see cref="Button.OnClick"/> to give a row another job.</summary>
public sealed class LanguageItem : Pressable
{
    private const string DefaultLanguagePref = "DefaultLanguage";

    private readonly LanguageData languageData = LanguageData.Default;
    private readonly Image shadow = new Image("theme/rounded").Tinted(Palette.Ink.WithAlpha(0.45f));
    private readonly Image frameIm = new("theme/rounded");
    private readonly Image flagFrameIm = new("theme/circle");
    private readonly Image flagIm = new();
    private readonly PersianText languageTxt = new();

    public LanguageItem(float width = 380)
    {
        OnClick = SelectLang;
        Size = new(width, 104);
        Face.With(
            shadow.Stretched().At(0, -7),
            frameIm.Stretched(),
            flagFrameIm.Sized(80).At(Anchor.Left, 14).With(flagIm.Stretched(2)),
            languageTxt.Stretched(new Insets(104, 0, 20, 0))
        );
    }

    public string currentLang { get; private set; } = "";

    public void Init(string lang, bool selected = false)
    {
        currentLang = lang;
        // Throws if the id is not in the list. LanguageData.Default holds English and Persian, so
        // "German" would fail here although Localize names it.
        var entry = languageData.languageDatas.First(language => language.languageId == lang);
        flagIm.Sprite = entry.flag;
        (languageTxt.Value, languageTxt.Font, languageTxt.FontSize) = (
            entry.languageName,
            entry.font,
            entry.fontSize
        );

        // An Index into the colour pairs: the first entry for the selected row, the last for the
        // others.
        var style = selected ? 0 : ^1;
        shadow.Active = !selected;
        flagFrameIm.Color = languageData.flagFrameColors[style];
        frameIm.Color = languageData.frameColors[style];
        languageTxt.Color = selected ? languageData.selectedtxtColor : Color.White;
    }

    public void SelectLang()
    {
        if (Closest<ILanguageList>() is { } list)
        {
            list.selectedLangItem.Init(currentLang, selected: true);
            list.CloseAfterChoice();
        }
        // Has to follow CloseAfterChoice, which shows every row again and would bring this one
        // back.
        Active = false;
        SetLocatizationSetting(currentLang);
    }

    public void SetLocatizationSetting(string lang)
    {
        // Reloads the packs, raises Localize.Changed and saves the language under Localize's own
        // key; the key written next is a separate one.
        Localize.SwitchTo(lang);
        Prefs.SetString(DefaultLanguagePref, lang);
        Prefs.Save();
    }
}
