namespace Bingo.Developer;

/// <summary>Whether this run was started for a developer. Only then can the panels and the line overlay be reached.</summary>
public static class DeveloperMode
{
    public const string SceneName = "TestScene";

    /// <summary>Set once at start-up, before the first scene.</summary>
    public static bool Enabled { get; set; }
}
