using System.Net.Sockets;
using QuorvelSdk.Utils;

namespace Tavorin.LocalServer;

/// <summary>What the host of a <see cref="GameServer"/> decides.</summary>
public sealed record ServerOptions
{
    public const int DefaultPort = 4000;
    public const string DefaultApiKey = "local-api-key";

    /// <summary>Holds the database; made when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; } = DefaultPort;

    /// <summary>A socket that the host has already bound, served in place of <see cref="Port"/>.</summary>
    public Socket? Listener { get; init; }

    public string ApiKey { get; init; } = DefaultApiKey;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes user ids, prizes and matches repeatable. Secrets never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>Null reads the content shipped with the server.</summary>
    public ServerContent? Content { get; init; }

    /// <summary>Shared with in-process clients by a host whose clock is simulated.</summary>
    public TrafficMeter? Traffic { get; init; }

    /// <summary>Hears of the server's own faults, on any thread. Refusals are not faults.</summary>
    public Action<Exception> OnError { get; init; } = error => Console.Error.WriteLine(error);
}
