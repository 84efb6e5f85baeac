/*
 * Runs the match clock and the calling of numbers. StartGame sets the first deadline, and Tick
 * adds the elapsed seconds and calls ReadNumber once nextRead is reached. The queries tell called
 * from uncalled numbers by currentNumberIndex, which is -1 before the first call.
 */
namespace Bingo.GameLogic;

public partial class GameLogicV2
{
    private const int SecondsBeforeFirstCall = 3;

    public void StartGame()
    {
        if (sync.started)
            return;

        sync.started = true;
        sync.nextRead = sync.time + SecondsBeforeFirstCall;
        GameListener?.OnGameStart(sync);
    }

    /// <summary>Calls at most one number, however long the step: missed calls are not caught up.</summary>
    public void Tick(int deltaSeconds)
    {
        if (!sync.started)
            return;

        sync.time += deltaSeconds;
        if (sync.ended || !isReadDue())
            return;

        ReadNumber();
        // The deadline moves after ReadNumber because the ending check inside it needs the old one
        // still due. After the last number this sets the afterWait pause, and the Tick that
        // reaches its end closes the match.
        sync.nextRead = sync.time + (IsAllRead() ? sync.afterWait : sync.readDelay);
    }

    /// <summary>
    /// With forwardOnly an earlier time is ignored; without it the negative step turns the clock of
    /// a started match back.
    /// </summary>
    public void SyncTime(int time, bool forwardOnly)
    {
        if (time >= sync.time || !forwardOnly)
            Tick(time - sync.time);
    }

    public void ReadNumber()
    {
        if (IsAllRead())
        {
            checkAndEndGame();
            return;
        }
        sync.currentNumberIndex++;
        GameListener?.OnNumberRead(GetCurrentNumber());
    }

    public bool IsAllRead() => sync.currentNumberIndex >= sync.numbers.Count - 1;

    /// <summary>The last number called; 0 before the first call.</summary>
    public int GetCurrentNumber() => sync.numbers.ElementAtOrDefault(sync.currentNumberIndex);

    public List<int> GetReadNumbers() => [.. sync.numbers.Take(sync.currentNumberIndex + 1)];

    public bool IsRead(int number)
    {
        var position = sync.numbers.IndexOf(number);
        return position >= 0 && position <= sync.currentNumberIndex;
    }

    private bool isReadDue() => sync.time >= sync.nextRead;
}
