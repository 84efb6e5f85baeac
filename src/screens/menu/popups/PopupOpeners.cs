/*
 * Holds one delegate per popup for MenuPopupsManager to queue; a null one leaves that popup out,
 * and init-only properties mean a change needs a new record.
 */
namespace Bingo.Menu;

/// <summary>How each popup of the menu's queue is opened.</summary>
public sealed record PopupOpeners
{
    public Action<InboxPrize>? InboxPrize { get; init; }
    public Action<CoinPackage, BundlePack>? SpecialOffer { get; init; }
    public Action<GameEvent>? League { get; init; }
    public Action<GameEvent>? Event { get; init; }
    public Action? Wheel { get; init; }
    public Action? AskToReferral { get; init; }
    public Action? RateUs { get; init; }
    public Action? SuggestToRefer { get; init; }
    public Action? FaqTutorial { get; init; }
}
