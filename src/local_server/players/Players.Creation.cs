/*
 * Builds the profiles of new players and of simulated players not yet stored, and rebuilds damaged
 * ones. All three start from NewProfile, which works in memory only. Create and
 * AddMissingSimulatedPlayers then call Save inside a transaction. Salvage is what Find falls back
 * on when a stored profile does not read, and it returns its result without calling Save.
 */
namespace Tavorin.LocalServer;

public sealed partial class Players
{
    // An id is also a referral code, so it is short and has no look-alike characters.
    private const string IdAlphabet = "ABCDEFGHJKMNPQRSTUVWXYZ23456789";
    private const int IdLength = 6;

    /// <summary>A new player with the starting items and the tutorial ahead.</summary>
    public BingoUserProfile Create() =>
        database.Transact(() =>
        {
            // The id is picked in the same transaction that saves it. Save updates the row when
            // the id exists, so an id taken in between would overwrite that player instead of
            // failing.
            var userId = FreeId();
            var profile = NewProfile(userId, $"Player{userId}", content.Economy.StartingAvatar);
            Save(profile);
            return profile;
        });

    internal void AddMissingSimulatedPlayers() =>
        database.Transact(() =>
        {
            // Players already stored are skipped, so a restart does not reset what they have
            // gained since.
            foreach (var player in content.SimulatedPlayers.Where(player => !Exists(player.Id)))
            {
                var profile = NewProfile(player.Id, player.Name.English, player.Avatar);
                profile.TutorialStep = 1;
                // No experience is set here: Save raises it to the minimum of this level, so the
                // two agree.
                profile.Level = player.Level;
                profile.Trophies = player.Trophies;
                Save(profile);
            }
        });

    private string FreeId()
    {
        while (true)
        {
            // The 31 characters give 31^6, about 887 million ids, so a second try is rare. The
            // loop ends only on a free id.
            var userId = dice.Fork().GetString(IdAlphabet, IdLength);
            if (!Exists(userId))
                return userId;
        }
    }

    /// <summary>
    /// A damaged profile read over a new player's, without the starting items: one damaged field locks
    /// nobody out, and a balance that is lost is not made up.
    /// </summary>
    private BingoUserProfile Salvage(string userId, string row, string text)
    {
        // The column still holds the name when the document has lost it, but only in lower case: a
        // player called Sara would come back as sara.
        var lowerName = database.Text($"SELECT lower_name FROM players WHERE id = {userId}") ?? "";
        // A second blank profile, apart from the one handed to the salvage below, so its values
        // can still fill whatever that read leaves null.
        var fresh = NewProfile(userId, lowerName, content.Economy.StartingAvatar, withStartingItems: false);
        var profile = DamagedRecord.Salvage(
            database,
            row,
            ("players", userId),
            text,
            NewProfile(userId, lowerName, content.Economy.StartingAvatar, withStartingItems: false),
            clock.Utc,
            options.OnError
        );

        // The row's key says whose it is, whatever is left of the document.
        profile.UserId = userId;
        // From here on only null members are filled. An empty list that was read stays empty.
        profile.Inventory ??= fresh.Inventory;
        profile.EquippedItems ??= fresh.EquippedItems;
        profile.Cards ??= fresh.Cards;
        profile.Spheres ??= fresh.Spheres;
        profile.UsedFreeRewards ??= fresh.UsedFreeRewards;
        profile.Chest ??= fresh.Chest;
        profile.LevelUpPrize ??= fresh.LevelUpPrize;
        profile.WheelOfFortune ??= fresh.WheelOfFortune;
        profile.RoyalWheelOfFortune ??= fresh.RoyalWheelOfFortune;
        profile.VideoAd ??= fresh.VideoAd;
        profile.Stats ??= fresh.Stats;
        var account = profile.InternalProfile ??= fresh.InternalProfile!;
        account.Id = userId;
        // Save calls ToLowerInvariant on the name, so a null one would make the next change of
        // this profile fail.
        if (string.IsNullOrWhiteSpace(account.Name))
            account.Name = lowerName;
        account.Language ??= fresh.InternalProfile!.Language;
        return profile;
    }

    private BingoUserProfile NewProfile(
        string userId,
        string name,
        string avatarId,
        bool withStartingItems = true
    )
    {
        // The clock is read once, so all these times are equal. A BoosterEnd of now means that no
        // booster is running.
        var now = clock.Utc;
        var avatar = new InventoryItem { type = InventoryItemType.Avatar, id = avatarId };
        var profile = new BingoUserProfile
        {
            UserId = userId,
            CreatedAt = now,
            Segment = "default",
            Level = 1,
            Inventory = [avatar],
            EquippedItems = [avatar],
            LevelUpPrize = treasury.LevelUpPrize(2),
            WheelOfFortune = treasury.NextSpin(now),
            RoyalWheelOfFortune = treasury.NextSpin(now),
            VideoAd = new VideoAd { nextReset = now },
            Stats = new UserStats(),
            BoosterEnd = now,
            InternalProfile = new PrivateUserProfile
            {
                Id = userId,
                Name = name,
                Language = Phrase.EnglishName,
                CreatedAt = now,
            },
        };
        if (withStartingItems)
            treasury.Grant(profile, content.Economy.StartingItems);
        // The chest is worked out last, from a profile that already holds any starting items.
        profile.Chest = treasury.ChestAfter(0, profile);
        return profile;
    }
}
