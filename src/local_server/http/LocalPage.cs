using static System.Net.WebUtility;

namespace Tavorin.LocalServer;

/// <summary>A plain page that stands in for an outside service in the player's browser.</summary>
internal sealed record LocalPage(string Language, Phrase Title, Phrase Text) : IHtmlPage
{
    public const string ChoiceField = "choice";

    private static readonly Phrase Notice = new(
        "This is a local test page on your own computer. Never enter real credentials or card details here.",
        "این یه صفحه‌ی آزمایشی روی کامپیوتر خودته. هیچ‌وقت رمز یا اطلاعات کارت واقعیت رو اینجا وارد نکن."
    );

    /// <summary>A line of text that is posted back with the choice.</summary>
    public (string Name, string Value)? Field { get; init; }

    /// <summary>Buttons that post back to the page's own address.</summary>
    public (string Value, Phrase Label)[] Choices { get; init; } = [];

    public string ToHtml()
    {
        var locale = Language == Phrase.PersianName ? "lang=\"fa\" dir=\"rtl\"" : "lang=\"en\"";
        var field = Field is var (name, value)
            ? $"""<input name="{name}" value="{HtmlEncode(value)}" required>"""
            : "";
        var buttons = Choices.Select(choice =>
            $"""<button name="{ChoiceField}" value="{choice.Value}">{Show(choice.Label)}</button>"""
        );
        return $$"""
            <!doctype html>
            <html {{locale}}>
            <meta charset="utf-8">
            <meta name="viewport" content="width=device-width">
            <title>{{Show(Title)}}</title>
            <style>
              body { font: 18px/1.6 sans-serif; background: #2a1650; color: #2a1650 }
              main { max-width: 28em; margin: 12vh auto; padding: 1em 2em 2em; background: #fff6e0; border-radius: 1em }
              input, button { font: inherit; padding: .4em 1em; margin: .2em }
            </style>
            <main>
              <h1>{{Show(Title)}}</h1>
              <p>{{Show(Text)}}</p>
              <form method="post">{{field}}{{string.Concat(buttons)}}</form>
              <p><small>{{Show(Notice)}}</small></p>
            </main>
            </html>
            """;
    }

    private string Show(Phrase phrase) => HtmlEncode(phrase.In(Language));
}
