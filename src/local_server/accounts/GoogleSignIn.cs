/*
 * Lets a player prove an identity on a local web page. Begin issues a sign-in ticket, whose secret
 * is both the state given to the game and part of the page's address. The page's form writes the
 * typed identity into that ticket, and Collect trades the finished ticket for an id token. That
 * token is a second ticket, which the link route here and the account lookups of Accounts turn
 * back into the identity.
 */
namespace Tavorin.LocalServer;

/// <summary>Stands in for signing in with Google: any made-up name on a local page is an identity.</summary>
public sealed class GoogleSignIn(Database database, Players players, Tickets tickets) : IFeature
{
    private const string PagePath = "/local/google";
    private const string IdentityField = "identity";
    private const int MaxIdentityLength = 64;

    private static readonly Phrase Title = new("Test sign-in", "ورود آزمایشی");
    private static readonly Phrase Prompt = new(
        "Make up a name for a test account. Use the same name later to get your progress back.",
        "یه اسم برای حساب آزمایشی بنویس. بعداً با همین اسم می‌تونی پیشرفتت رو برگردونی."
    );
    private static readonly Phrase Confirm = new("Sign in", "ورود");
    private static readonly Phrase Done = new(
        "You are signed in. Go back to the game.",
        "وارد شدی. به بازی برگرد."
    );
    private static readonly Phrase Expired = new(
        "This page has expired. Go back to the game and try again.",
        "این صفحه منقضی شده. به بازی برگرد و دوباره امتحان کن."
    );

    public void Map(Routes routes)
    {
        routes.Post("/api/users/request-google-token", Begin, Access.Game);
        routes.Get(PagePath + "/{state}", ShowPage, Access.Browser);
        routes.Post(PagePath + "/{state}", SignIn, Access.Browser);
        routes.Post("/api/users/consume-google-token-request", Collect, Access.Game);
        routes.Post(
            "/api/users/link-google",
            call => Link(call.UserId, IdentityOf(call.Body<Linking>().IdToken))
        );
        // Unlinking is linking to null, which clears the account's column and the profile's field
        // alike.
        routes.Get("/api/users/unlink-google", call => Link(call.UserId, null));
    }

    /// <summary>The account linked to the identity behind an id token; null when none is.</summary>
    public string? FindAccount(string idToken) => OwnerOf(IdentityOf(idToken));

    /// <summary>Links an identity to an account, or with null removes the link.</summary>
    public string Link(string userId, string? identity)
    {
        players.Change(
            userId,
            profile =>
            {
                // Linking an identity again to its own account passes. So does unlinking, since a
                // comparison with SQL NULL matches no row.
                if (OwnerOf(identity) is { } owner && owner != userId)
                    throw Refusals.GoogleIdTaken;
                database.Execute($"UPDATE accounts SET google_id = {identity} WHERE user_id = {userId}");
                // OwnerOf searches the column, not the profile, so both must change together or
                // the profile would show a link that sign-in does not know.
                profile.InternalProfile!.GoogleId = identity;
            }
        );
        return "OK";
    }

    private GoogleSignInReply Begin(Call call)
    {
        // Only its shape matters: a desktop game notices the player's return by itself.
        _ = call.Body<SignInRequest>();
        var state = tickets.Issue(Tickets.Kind.GoogleSignIn, "");
        return new(state, $"{call.ServerUrl}{PagePath}/{state}?language={call.Language}");
    }

    private LocalPage ShowPage(Call call) =>
        IsOpen(call)
            ? new LocalPage(call.Language, Title, Prompt)
            {
                Field = (IdentityField, "tester"),
                Choices = [("sign-in", Confirm)],
            }
            : new LocalPage(call.Language, Title, Expired);

    private LocalPage SignIn(Call call)
    {
        // Evens out spacing and case, so that " Tester " and "tester" are one identity and lead
        // back to the same account.
        var identity = call.FormField(IdentityField).Trim().ToLowerInvariant();
        // A blank name or one of 65 characters brings the form back. A ticket that is no longer
        // live brings the expired page instead, because ShowPage checks it again.
        if (!IsOpen(call) || identity.Length is 0 or > MaxIdentityLength)
            return ShowPage(call);
        // The ticket stays open until Collect spends it, so sending the form again before then
        // replaces the name.
        tickets.Rewrite(Tickets.Kind.GoogleSignIn, call.Text("state"), identity);
        return new LocalPage(call.Language, Title, Done);
    }

    private GoogleTokenReply Collect(Call call) =>
        database.Transact(() =>
        {
            // Spending the ticket in the transaction that issues the id token lets one state yield
            // a single token.
            var identity = tickets.Spend(Tickets.Kind.GoogleSignIn, call.Body<Collecting>().State);
            if (string.IsNullOrEmpty(identity))
                throw Refusals.GoogleSignInUnfinished;
            return new GoogleTokenReply(tickets.Issue(Tickets.Kind.GoogleIdToken, identity));
        });

    private bool IsOpen(Call call) => tickets.Read(Tickets.Kind.GoogleSignIn, call.Text("state")) is not null;

    /// <summary>
    /// Reads the token without spending it, because one sign-in may need it several times: to find
    /// the account, then to request a one-time password.
    /// </summary>
    private string IdentityOf(string idToken) =>
        tickets.Read(Tickets.Kind.GoogleIdToken, idToken) ?? throw Refusals.GoogleSignInUnfinished;

    private string? OwnerOf(string? identity) =>
        database.Text($"SELECT user_id FROM accounts WHERE google_id = {identity}");

    private sealed record SignInRequest(string CallbackUrl);

    private sealed record Collecting(string State);

    private sealed record Linking(string IdToken);
}
