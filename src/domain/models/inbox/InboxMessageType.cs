namespace Api.Models;

/// <summary>The kind of an inbox message, which decides the type of its payload.</summary>
public enum InboxMessageType
{
    None = 0,
    Text = 1,
    TeamKick = 100,
    TeamDelete = 101,
    TeamRequestAccept = 102,
    TeamRequestReject = 103,
    TeamDonationReceive = 104,
}
