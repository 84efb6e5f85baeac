namespace Bingo.GameLogic;

public partial class GameLogicV2
{
    /// <summary>The whole state of a match. A copy has its own scalars and shares everything else.</summary>
    public struct GameSync
    {
        public OrderedDictionary<string, Player> players = [];

        /// <summary>The whole draw order, called or not.</summary>
        public List<int> numbers = [];
        public List<TimedBingoItem> timedBingos = [];
        public HashSet<BingoItem> bingos = [];
        public HashSet<string> leftUsers = [];

        /// <summary>The position of the last called number; -1 before the first call.</summary>
        public int currentNumberIndex;
        public bool started;
        public bool ended;

        /// <summary>Whole seconds since the start.</summary>
        public int time;

        /// <summary>The match time of the next call or, after the last, of the end.</summary>
        public int? nextRead;
        public int readDelay;
        public int winnersPerBingoType;

        /// <summary>Seconds between the last call and the end.</summary>
        public int afterWait;

        /// <summary>How many players the no-bingo penalty has hit.</summary>
        public int punishedCount;
        public TableItem table = new();

        [JsonConstructor]
        public GameSync() { }
    }
}
