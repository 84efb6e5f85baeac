/*
 * Handles the start of a session, tutorial progress, name changes and the reading of profiles.
 * Reads go straight to Players, while changes go through Players.Change, which runs them in a
 * transaction and saves only if something differs. A Refusal thrown inside such a change therefore
 * leaves the stored profile as it was. Start adds the simulated players that are not stored yet.
 */
namespace Tavorin.LocalServer;

/// <summary>Session start, the player's own profile and name, and what others may see.</summary>
public sealed class Profiles(Players players, ServerContent content) : IFeature
{
    private const int MaxBatch = 100;
    private const int MinNameLength = 3;
    private const int MaxNameLength = 20;

    public void Start() => players.AddMissingSimulatedPlayers();

    public void Map(Routes routes)
    {
        routes.Post("/extension/general/start-session", StartSession);
        routes.Get("/extension/general/profile", call => players.Get(call.UserId));
        routes.Post("/extension/general/update-tutorial-step", UpdateTutorialStep);
        routes.Get("/api/users/profile/private", call => players.Get(call.UserId).InternalProfile);
        // An unknown id gives null here, whereas the routes for the player's own profile throw
        // UnknownPlayer.
        routes.Get(
            "/api/users/profile/public/{id}",
            call => players.FindPublic(call.Text("id"), call.Language)
        );
        routes.Post("/api/users/profile/public/get-batch", PublicProfiles);
        routes.Post("/api/users/change-name", call => ChangeName(call));
    }

    private BingoUserProfile StartSession(Call call)
    {
        var segment = call.Body<StartSessionRequest>().segment;
        return players.Change(
            call.UserId,
            profile =>
            {
                // A blank or absent segment keeps the stored one.
                profile.Segment = string.IsNullOrWhiteSpace(segment) ? profile.Segment : segment;
                profile.InternalProfile!.Language = call.Language;
            }
        );
    }

    private BingoUserProfile UpdateTutorialStep(Call call)
    {
        var step = call.Body<int?>();
        // This is true for null as well as for negative numbers, so step.Value below has a number
        // to give.
        if (step is not >= 0)
            throw Refusals.Malformed;
        // Progress never goes back: with 5 stored, a late request for step 3 leaves 5.
        return players.Change(
            call.UserId,
            profile => profile.TutorialStep = Math.Max(profile.TutorialStep, step.Value)
        );
    }

    private List<BingoPublicUserProfile> PublicProfiles(Call call)
    {
        var userIds = call.Body<List<string>>();
        // Counted before duplicates are removed, so 101 copies of one id are refused too.
        if (userIds.Count > MaxBatch)
            throw Refusals.Malformed;
        // FindPublic returns null for unknown ids and OfType drops those, so the answer can be
        // shorter than the request.
        return
        [
            .. userIds
                .Distinct()
                .Select(userId => players.FindPublic(userId, call.Language))
                .OfType<BingoPublicUserProfile>(),
        ];
    }

    private NameChangeResult ChangeName(Call call)
    {
        var name = call.Body<NameChange>().Name.Trim();
        // The length is taken after trimming, and both 3 and 20 are allowed.
        if (name.Length is < MinNameLength or > MaxNameLength || name.Any(char.IsControl))
            throw Refusals.InvalidName(MinNameLength, MaxNameLength);

        var allowed = content.Settings.changeNameCount;
        var changes = players
            .Change(call.UserId, profile => Rename(profile, name, allowed))
            .InternalProfile!.NameChanges;
        // Renames during the tutorial can pass the limit, so the rest is held at 0: with 1 allowed
        // and 2 made, it is 0, not -1.
        return new NameChangeResult(call.UserId, name, changes, Math.Max(0, allowed - changes));
    }

    private void Rename(BingoUserProfile profile, string name, int allowedChanges)
    {
        var account = profile.InternalProfile!;
        // Sending the current name again uses up no change and succeeds even when none are left.
        if (account.Name == name)
            return;

        // An interrupted tutorial asks for the name again and cannot go on without one.
        if (account.NameChanges >= allowedChanges && profile.TutorialStep > 0)
            throw Refusals.NoNameChangesLeft;
        // The lookup ignores letter case, so going from sara to Sara finds the player themselves.
        // Comparing the owner lets that through, though it still counts as a change.
        if (players.FindIdByName(name) is { } owner && owner != profile.UserId)
            throw Refusals.NameTaken;
        account.Name = name;
        account.NameChanges++;
    }

    private sealed record NameChange(string Name);
}
