namespace Bingo.Shared;

/// <summary>The node that stands for one kind of card or sphere in a list of possible prizes.</summary>
public sealed record PrizeIcon(string id, Node go);
