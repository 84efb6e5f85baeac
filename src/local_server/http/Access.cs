namespace Tavorin.LocalServer;

/// <summary>Who may call a route.</summary>
public enum Access
{
    /// <summary>The game, with a live session.</summary>
    Player,

    /// <summary>The game, logged in or not.</summary>
    Game,

    /// <summary>A browser, which has only the secret in the page's address.</summary>
    Browser,
}
