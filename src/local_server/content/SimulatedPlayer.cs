namespace Tavorin.LocalServer;

/// <summary>A regular of the tea-house, played by the server, who fills tables and leaderboards.</summary>
public sealed record SimulatedPlayer(string Id, Phrase Name, string Avatar, int Level, int Trophies);
