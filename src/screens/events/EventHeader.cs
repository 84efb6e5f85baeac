/*
 * A ribbon title over a divider line, which EventsManager places above a group of cards and which
 * is as wide as a card.
 */
namespace Bingo.Events;

/// <summary>The title over a group of event cards.</summary>
public sealed class EventHeader : Widget
{
    private Banner ribbon = null!;

    public void Init(string title)
    {
        Name = title;
        ribbon.Label.Phrase = title;
    }

    protected override Node Build() =>
        new Node { Theme.Divider(940).At(0, -8), (ribbon = Theme.Ribbon(null, 680, Tone.Teal)) }.Sized(
            EventItem.CardWidth,
            160
        );
}
