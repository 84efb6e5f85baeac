using Bingo.GameLogic.Models;

namespace Bingo.GameLogic.Terminals;

public sealed partial class OnlineTerminal
{
    /// <summary>
    /// Writes and reads a made-up state of a match once, away from the frames, so that the room's first state
    /// finds the decompressor and the readers of its documents ready: read cold, it held up the frame in which a
    /// match begins by half a tenth of a second.
    /// </summary>
    public static void WarmUpReading()
    {
        var sync = new GameLogicV2.GameSync
        {
            players = { ["warm-up"] = new GameLogicV2.Player { cards = [new()] } },
            numbers = [.. Enumerable.Range(1, 90)],
        };
        var text = new GamePacket(GameFunctions.OnInit, JArray.FromObject(new object[] { sync })).Serialize(
            autoCompress: true
        );
        _ = GamePacket.Parse(text).Argument<GameLogicV2.GameSync>(0);
    }
}
