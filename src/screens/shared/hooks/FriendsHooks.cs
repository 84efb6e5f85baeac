namespace Bingo.Shared;

/// <summary>What other features ask of the friends page. The menu wires it while its page is alive.</summary>
public static class FriendsHooks
{
    /// <summary>Loads the incoming invitations again; does nothing outside the menu.</summary>
    public static Action ReloadInvitations { get; set; } = () => { };
}
