namespace Bingo.Economy;

/// <summary>One of the prizes that a chest may hold, in the lucky pass's info frame.</summary>
public sealed class CardInfo : Node
{
    public const float Side = 160;

    public readonly Image image = Theme.Icon(null, 128);

    public CardInfo() => this.Sized(Side).With(Theme.Well(Side, Side), image);
}
