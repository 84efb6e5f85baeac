/*
 * Picks the hero's losing, intro or progress speech, or silence, from the league's state, score
 * and rank after a successful board load. Repeats are held back by the score kept in prevScore and
 * by the league id saved in preferences.
 */
namespace Bingo.Leagues;

/// <summary>Chooses what the hero says after each look at the board, and remembers the score he last spoke on.</summary>
public sealed class LeagueSpeech(LeagueDialoguesManager dialogues)
{
    /// <summary>
    /// Starts at -1, so a first score of 0 already counts as a change.
    /// </summary>
    public int prevScore { get; private set; } = -1;

    public void Choose(LeagueManager.InitDialogeData data, GameEvent league, int tier)
    {
        switch (data.state)
        {
            case LeagueManager.State.Rewarded:
                if (
                    data.rank > data.topRanks
                    && data.score != prevScore
                    && Prefs.GetString(SavedPrefKeys.LeagueId) != league.Id
                )
                    dialogues.Init(tier, LeagueDialoguesManager.State.Loose);
                Prefs.SetString(SavedPrefKeys.LeagueId, league.Id);
                Prefs.Save();
                break;
            case LeagueManager.State.OnGoing:
                if (Prefs.GetInt(LeagueDialoguesManager.IntroKey(tier), 0) == 0)
                    dialogues.Init(tier, LeagueDialoguesManager.State.Intro);
                else if (data.score != prevScore)
                    dialogues.Init(tier, LeagueDialoguesManager.State.OnGoing);
                break;
        }
        // Stored in each state, even when nothing was said.
        prevScore = data.score;
    }
}
