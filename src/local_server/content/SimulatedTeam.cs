namespace Tavorin.LocalServer;

/// <summary>A team that a simulated player leads, with the simulated members that it starts with.</summary>
public sealed record SimulatedTeam(Phrase Title, Phrase Slogan, string IconId, bool Public, int MinLevel, string Leader, List<string> Members);
