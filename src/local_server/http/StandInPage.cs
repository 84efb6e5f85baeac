using static System.Net.WebUtility;

namespace Tavorin.LocalServer;

/// <summary>
/// A page of the maker's site that the game links to, standing in for it in both languages at once: the address
/// cannot say which one the player reads. It shows what it was sent, and does nothing with it.
/// </summary>
internal sealed record StandInPage(
    Phrase Title,
    Phrase Text,
    IReadOnlyList<(string Name, string Value)> Received
) : IHtmlPage
{
    private static readonly Phrase Notice = new(
        "This is a local test page on your own computer. The real one is on the game's website.",
        "این یه صفحه‌ی آزمایشی روی کامپیوتر خودته. صفحه‌ی واقعی روی وب‌سایت بازیه."
    );

    private static readonly Phrase ReceivedCaption = new("What the game sent", "چیزهایی که بازی فرستاد");

    public string ToHtml() =>
        $$"""
            <!doctype html>
            <html lang="en">
            <meta charset="utf-8">
            <meta name="viewport" content="width=device-width">
            <title>{{HtmlEncode(Title.English)}}</title>
            <style>
              body { font: 18px/1.6 sans-serif; background: #2a1650; color: #2a1650 }
              main { max-width: 28em; margin: 6vh auto; padding: 1em 2em 2em; background: #fff6e0; border-radius: 1em }
              th { text-align: start; padding-inline-end: 1em }
              td { overflow-wrap: anywhere }
            </style>
            {{Section(Phrase.EnglishName, "lang=\"en\" dir=\"ltr\"")}}
            {{Section(Phrase.PersianName, "lang=\"fa\" dir=\"rtl\"")}}
            </html>
            """;

    private string Section(string language, string locale)
    {
        var rows = Received.Select(value =>
            $"<tr><th>{HtmlEncode(value.Name)}</th><td>{HtmlEncode(value.Value)}</td></tr>"
        );
        var table =
            Received.Count == 0
                ? ""
                : $"<h2>{HtmlEncode(ReceivedCaption.In(language))}</h2><table>{string.Concat(rows)}</table>";
        return $"""
            <main {locale}>
              <h1>{HtmlEncode(Title.In(language))}</h1>
              <p>{HtmlEncode(Text.In(language))}</p>
              {table}
              <p><small>{HtmlEncode(Notice.In(language))}</small></p>
            </main>
            """;
    }
}
