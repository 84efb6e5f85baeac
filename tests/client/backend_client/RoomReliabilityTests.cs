/*
 * Plays a long run of reliable moves against an echoing room while the connection is cut at random
 * moments. Cuts can fall before a send, on an echo or right after connecting, all through MaybeCut
 * and one seeded generator. The echoes must equal the moves in order, which rules out loss,
 * doubling and reordering at once.
 */
namespace Tavorin.Client.Tests;

public class RoomReliabilityTests
{
    private const int Moves = 1500;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task No_reliable_move_is_lost_or_doubled_when_the_socket_is_cut_at_random(int seed)
    {
        await using var world = await ScriptedWorld.Start();
        var server = new EchoRoom(world);
        await world.Launch(async player =>
        {
            var random = new Random(seed);
            var room = (await player.LogIn(world.Peer)).CreateRoomClient(world.Peer.Url + "/room");
            var connections = 0;
            List<string> echoes = [];
            room.OnConnect = () =>
            {
                connections++;
                MaybeCut(odds: 5);
            };
            room.OnMessage = frame =>
            {
                echoes.Add(frame.Data!);
                MaybeCut(odds: 60);
            };
            room.Init();

            var moves = Enumerable.Range(1, Moves).Select(move => $"{move}").ToList();
            foreach (var move in moves)
            {
                MaybeCut(odds: 30);
                room.Send(move, reliable: true);
                await player.Frames(random.Next(10));
            }
            await player.Until(() => echoes.Count >= Moves, seconds: 60);
            // Leaves time for late duplicates to arrive; the wait above ends as soon as the count
            // is reached.
            await player.Wait(10);

            Assert.Equal(moves, echoes);
            // Guards against a run with too few cuts to prove anything.
            Assert.True(connections > 30, $"Only {connections} connections were made.");

            void MaybeCut(int odds)
            {
                // Cuts once in `odds` calls on average, as only a zero passes.
                if (random.Next(odds) > 0)
                    return;
                if (random.Next(2) == 0)
                    world.Link().Interrupt();
                else
                    server.CutConnections();
            }
        });
    }
}
