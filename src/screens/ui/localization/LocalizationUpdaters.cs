namespace Bingo.UI;

/// <summary>Adapts a text to the current language each time it is shown.</summary>
public class LocalizationUpdaterBase : Behaviour
{
    /// <summary>The text to change; by default the one this behaviour is added to.</summary>
    public Text? target { get; set; }

    public void UpdateChanges()
    {
        target ??= Parent as Text;
        if (target is not null)
            applyChanges(target);
    }

    protected override void OnEnabled() => UpdateChanges();

    protected virtual void applyChanges(Text text) { }
}

/// <summary>Takes what the text first says as its phrase key.</summary>
public sealed class LocalizationTextUpdater : LocalizationUpdaterBase
{
    private string? mainText;

    protected override void applyChanges(Text text) => text.Value = Localize.Get(mainText ??= text.Reading);
}

public sealed record LocalizationFont(string language, Font? font);

/// <summary>Gives the text the language's font, or one chosen for it.</summary>
public sealed class LocalizationFontUpdater(params LocalizationFont[]? overrideFonts)
    : LocalizationUpdaterBase
{
    protected override void applyChanges(Text text) =>
        text.Font =
            overrideFonts?.FirstOrDefault(entry => entry.language == Localize.CurrentLanguage)?.font
            ?? Localize.CurrentFont;
}

/// <summary>Gives the text a size, or bounds of best fit, chosen for the language.</summary>
public sealed class LocalizationFontSizeUpdater(params LocalizationFontSizeUpdater.SizeItem[]? sizeItems)
    : LocalizationUpdaterBase
{
    protected override void applyChanges(Text text)
    {
        if (sizeItems?.FirstOrDefault(entry => entry.language == Localize.CurrentLanguage) is not { } item)
            return;
        text.BestFit = item.bestFit;
        text.FontSize = item.bestFit ? item.maxSize : item.size;
        if (item.bestFit)
            text.MinFontSize = item.minSize;
    }

    public sealed record SizeItem(
        string language = Localize.Language.English,
        int size = 0,
        int minSize = 0,
        int maxSize = 0,
        bool bestFit = false
    );
}
