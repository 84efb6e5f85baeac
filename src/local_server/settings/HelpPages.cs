/*
 * Serves two fixed pages to the browser, one for support and one for the game's social page, in
 * English and Persian. Both routes go through Show, which adds the fields of the address's query
 * as details. Nothing is stored or sent on.
 */
namespace Tavorin.LocalServer;

/// <summary>The maker's support page and the game's social page, as a browser finds them here.</summary>
public sealed class HelpPages : IFeature
{
    public const string SupportPath = "/bingo-support";
    public const string SocialPath = "/tavorin-social";

    private static readonly Phrase SupportTitle = new("Tavorin support", "پشتیبانی تاورین");
    private static readonly Phrase SupportText = new(
        "Here you would write to us about your problem. Your message would reach the team with the details below.",
        "اینجا می‌تونستی مشکلت رو برامون بنویسی. پیامت با این مشخصات به دست ما می‌رسید."
    );
    private static readonly Phrase SocialTitle = new("Tavorin's tea-house", "قهوه‌خونه‌ی تاورین");
    private static readonly Phrase SocialText = new(
        "Here you would follow the game's page. Go back to the game for your gift.",
        "اینجا می‌تونستی صفحه‌ی بازی رو دنبال کنی. برای گرفتن هدیه‌ت به بازی برگرد."
    );

    public void Map(Routes routes)
    {
        routes.Get(SupportPath, call => Show(call, SupportTitle, SupportText), Access.Browser);
        routes.Get(SocialPath, call => Show(call, SocialTitle, SocialText), Access.Browser);
    }

    /// <summary>
    /// A field given more than once makes one detail per value: a=1&amp;a=2 gives (a, 1) and (a,
    /// 2). A null value is shown as empty text.
    /// </summary>
    private static StandInPage Show(Call call, Phrase title, Phrase text) =>
        new(
            title,
            text,
            [
                .. call.Context.Request.Query.SelectMany(field =>
                    field.Value.Select(value => (field.Key, value ?? ""))
                ),
            ]
        );
}
