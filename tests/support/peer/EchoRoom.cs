using Tavorin.LocalServer;

namespace Tavorin.Testing;

/// <summary>A room on the local server's real socket code that sends every packet back reliably.</summary>
public sealed class EchoRoom : Room
{
    /// <summary>Serves every socket of the world's peer from now on.</summary>
    public EchoRoom(ScriptedWorld world) =>
        world.Peer.SocketHandler = context => ServeAsync(this, context, "me", world.Clock);

    protected override string? Refusal(string userId, bool isResuming) => null;

    protected override void OnMessage(RoomSession session, string data) => session.Send(data);
}
