namespace Bingo.Economy;

/// <summary>The full-screen page that reveals what the server has granted: a chest's prizes, or a single one.</summary>
public sealed partial class ClaimPrizeHandler(ChestManager chestManager) : Widget
{
    private readonly List<PrizeItem> prizeItems = [];
    private PrizeCard? prizeCard;
    private Action? onTap;

    /// <summary>Shows the empty page; one of the <c>InitClaim</c> methods then fills it.</summary>
    public void OpenPage()
    {
        Active = true;
        BringToFront();
        beckground.FadeTo(1, 0.3f).From(0);
        AudioManager.Instance?.PlayMusic(MusicLib.PrizePage);
    }

    public void InitClaimWithChest(Chest chest) => InitClaimWithChest(chest.prizes, chest.level);

    public void InitClaimWithChest(List<PrizeItem> prizes, int level)
    {
        prizeItems.Clear();
        prizeItems.AddRange(prizes);
        ChestAppear(level);
    }

    public void InitClaimLuckyPass(PrizeItem prize)
    {
        prizeItems.Clear();
        prizeItems.Add(prize);
        SingleCardPrize(prize);
    }

    private void SingleCardPrize(PrizeItem prize)
    {
        cardSpawnContainer.At(0, LoneCardOrigin).Scaled(LoneCardZoom);
        var card = RevealCard(prize).At(0, 320);
        card.CardAppear();
        card.After(0.4f, card.SingleCard);
        card.After(1, ThrowConfetti);
        this.After(2, () => SetEventTrigger(ClosePage, "Tap to collect"));
    }

    /// <summary>The one card that serves every prize of a reveal, bound face down.</summary>
    private PrizeCard RevealCard(PrizeItem prize)
    {
        prizeCard ??= cardSpawnContainer.Add(new PrizeCard());
        prizeCard.Init(prize);
        return prizeCard;
    }

    /// <summary>Waits for one press anywhere on the page, in place of any earlier wait.</summary>
    private void SetEventTrigger(Action handler, string hint)
    {
        onTap = handler;
        eventTrigger.Active = true;
        tapHint.Phrase = hint;
        tapHint.FadeTo(1, 0.3f).From(0);
    }

    private void OnTriggerPressed()
    {
        var handler = onTap;
        (onTap, eventTrigger.Active) = (null, false);
        handler?.Invoke();
    }

    private void ThrowConfetti()
    {
        foreach (var side in new[] { -1, 1 })
            effects.Add(
                ParticleItem
                    .Once(ParticleLooks.Confetti with { burstsData = [0, 55], startSpeed = (1600, 3900) })
                    .At(side * 520, -560)
                    .Rotated(side * 22)
            );
    }
}
