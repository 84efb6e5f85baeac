using System.Diagnostics.CodeAnalysis;

namespace Bingo.UI;

/// <summary>The theme's text. It shows either a <see cref="Phrase"/> or a plain <see cref="Value"/>, whichever came last.</summary>
public class Label : PersianText
{
    private string? phrase;

    /// <summary>A phrase key, translated now and again each time the label is shown.</summary>
    public string? Phrase
    {
        get => phrase;
        set => base.Value = (phrase = value) is null ? "" : Localize.Get(value!);
    }

    /// <summary>Starts each line on the side that the current language reads from.</summary>
    public bool AlignsToReading
    {
        get;
        set
        {
            field = value;
            FollowLanguage();
        }
    }

    [AllowNull]
    public override string Value
    {
        get => base.Value;
        set => (phrase, base.Value) = (null, value);
    }

    /// <summary>Brings the labels on screen into the current language; hidden ones follow when they are shown.</summary>
    public static void RetranslateAll()
    {
        foreach (var label in Stage.Root.Descendants<Label>().Where(label => label.ActiveInTree))
            label.FollowLanguage();
    }

    protected override void OnEnabled() => FollowLanguage();

    private void FollowLanguage()
    {
        if (phrase is not null)
            Phrase = phrase;
        if (AlignsToReading)
            Align = Anchor.At(Localize.IsRtl() ? 1 : 0, Align.Middle.Y);
    }
}
