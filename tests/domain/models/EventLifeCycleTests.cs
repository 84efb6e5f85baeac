/*
 * Checks which phase an event is in at a given moment, and how its metadata and titles are read
 * when parts are absent or malformed. The phase tests share one read-only league and move only the
 * clock and the player's league id. The metadata tests pass a parsed token through
 * EventMetaData.Of and expect a usable result even from bad input, with unreadable members left at
 * their defaults.
 */
using Newtonsoft.Json.Linq;

namespace Tavorin.Domain.Tests;

public class EventLifeCycleTests
{
    private static readonly DateTime Start = new(2027, 1, 4, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// In minutes from the start, this league is shown at -60, closes to joiners at 2865, ends at
    /// 2880 and expires at 4320. The cases below sit on these limits and one minute past them.
    /// </summary>
    private static readonly GameEvent Round = new()
    {
        Id = "league-1",
        ShowStart = Start.AddHours(-1),
        StartTime = Start,
        EndTime = Start.AddDays(2),
        EndOffset = TimeSpan.FromMinutes(15),
        Expiration = Start.AddDays(3),
    };

    /// <summary>
    /// A limit still belongs to the phase before it: 2865 is OnGoing and 2866 is Finished. After
    /// the end, only a player whose league id matches sees Rewarded; another id or none gives
    /// Archived.
    /// </summary>
    [Theory]
    [InlineData(-60, "league-1", EventPhase.Archived)] // at the show start, not yet past it
    [InlineData(-59, "league-1", EventPhase.UpComing)]
    [InlineData(0, "league-1", EventPhase.UpComing)] // at the start, not yet past it
    [InlineData(1, "league-1", EventPhase.OnGoing)]
    [InlineData(2 * 1440 - 15, "league-1", EventPhase.OnGoing)]
    [InlineData(2 * 1440 - 14, "league-1", EventPhase.Finished)]
    [InlineData(2 * 1440, "league-1", EventPhase.Finished)]
    [InlineData(2 * 1440 + 1, "league-1", EventPhase.Rewarded)]
    [InlineData(2 * 1440 + 1, "league-0", EventPhase.Archived)]
    [InlineData(2 * 1440 + 1, null, EventPhase.Archived)]
    [InlineData(3 * 1440 + 1, "league-1", EventPhase.Archived)]
    public void A_league_moves_on_only_once_the_clock_is_past_each_moment(
        int minutes,
        string? playersLeague,
        EventPhase phase
    ) => Assert.Equal(phase, EventLifeCycle.OfLeague(Round, Start.AddMinutes(minutes), playersLeague));

    [Fact]
    public void An_ended_card_is_rewarded_for_everyone_and_no_league_is_archived()
    {
        // A card takes no league id, so one second past the end is enough for the reward phase.
        Assert.Equal(EventPhase.Rewarded, EventLifeCycle.OfCard(Round, Round.EndTime.AddSeconds(1)));
        Assert.Equal(EventPhase.Archived, EventLifeCycle.OfLeague(null, Start, "league-1"));
        // An event with nothing filled in must not count as the player's league when the player's
        // id is blank.
        Assert.Equal(EventPhase.Archived, EventLifeCycle.OfLeague(new GameEvent(), Start, ""));
    }

    /// <summary>
    /// Versions compare by number, not as text: 1.10 is newer than 1.9.0, although it sorts first
    /// as a string. An equal version needs no update, and an unreadable one blocks nobody.
    /// </summary>
    [Theory]
    [InlineData(null, "1.9.0", false)]
    [InlineData("""{"MinVersion":"1.10"}""", "1.9.0", true)]
    [InlineData("""{"minversion":"1.0.0"}""", "1.0.0", false)]
    [InlineData("""{"MinVersion":"soon"}""", "1.0.0", false)]
    [InlineData("""{"MinVersion":[1]}""", "1.0.0", false)]
    [InlineData("\"not a record\"", "1.0.0", false)]
    public void Metadata_that_is_absent_or_does_not_read_gates_nothing(
        string? metadata,
        string appVersion,
        bool needsUpdate
    )
    {
        var gameEvent = new GameEvent { MetaData = metadata is null ? null : JToken.Parse(metadata) };
        Assert.Equal(needsUpdate, EventMetaData.Of(gameEvent).NeedsNewerThan(appVersion));
    }

    [Fact]
    public void Members_read_in_any_case()
    {
        var meta = EventMetaData.Of(
            new() { MetaData = JToken.Parse("""{"description":"Win!","MAXCARDS":4,"minVersion":"1.2"}""") }
        );
        Assert.Equal(("Win!", 4, "1.2"), (meta.Description, meta.MaxCards, meta.MinVersion));
    }

    [Fact]
    public void Metadata_reads_in_any_case_as_the_server_words_it()
    {
        var meta = EventMetaData.Of(
            new()
            {
                MetaData = JToken.Parse(
                    """{"description":"Win!","MAXCARDS":4,"liveopsstory":{"savedKey":"k"}}"""
                ),
            }
        );
        Assert.Equal(("Win!", 4, "k"), (meta.Description, meta.MaxCards, meta.LiveOpsStory?.savedKey));
    }

    /// <summary>
    /// Members fail one by one: an array for the version gives null, a word or 1e30 for the card
    /// count gives 0, and an object or null for the description gives an empty string. The story
    /// keeps its key even when its scene is unreadable.
    /// </summary>
    [Theory]
    [InlineData("""{"MinVersion":[1],"MaxCards":3,"Description":"Win!"}""", null, 3, "Win!", null)]
    [InlineData("""{"MinVersion":"1.2","MaxCards":"many","Description":"Win!"}""", "1.2", 0, "Win!", null)]
    [InlineData(
        """{"MinVersion":"1.2","MaxCards":1e30,"Description":{"English":"Win!"}}""",
        "1.2",
        0,
        "",
        null
    )]
    [InlineData(
        """{"MaxCards":2,"Description":null,"LiveOpsStory":{"savedKey":"k","liveOpsStoryData":5}}""",
        null,
        2,
        "",
        "k"
    )]
    public void A_member_that_does_not_read_leaves_the_others_read(
        string metadata,
        string? minVersion,
        int maxCards,
        string description,
        string? storyKey
    )
    {
        var meta = EventMetaData.Of(new() { MetaData = JToken.Parse(metadata) });
        Assert.Equal(
            (minVersion, maxCards, description, storyKey),
            (meta.MinVersion, meta.MaxCards, meta.Description, meta.LiveOpsStory?.savedKey)
        );
    }

    [Theory]
    [InlineData("Persian", "شب")]
    [InlineData("English", "Night")]
    [InlineData("French", "Night")]
    public void A_title_lacking_the_language_shows_English(string language, string shown)
    {
        var gameEvent = new GameEvent
        {
            Title = new() { ["English"] = "Night", ["Persian"] = "شب" },
        };
        // French is present but blank, so the fallback to English has to cover empty texts as well
        // as missing ones.
        gameEvent.Title["French"] = "";
        Assert.Equal(shown, gameEvent.TitleIn(language));
    }
}
