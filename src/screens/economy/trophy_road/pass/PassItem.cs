namespace Bingo.Economy;

/// <summary>The view of one row of the trophy road.</summary>
public sealed partial class PassItem(LuckyPassHandler handler) : Widget
{
    private Action? claimAct;

    /// <summary>The player has the row's trophies: it is claimed, or waits only for a higher claim.</summary>
    private bool reached;

    public enum State
    {
        Claimed,
        ReadyToClaim,
        Locked,
    }

    public State state { get; private set; }

    public bool IsCard
    {
        get => prizeObject.Active;
        set => (prizeObject.Active, chestObject.Active) = (value, !value);
    }

    public void SetData(PassData row)
    {
        Name = row.id;
        trophyTxt.Showing(row.trophy);
        reached = ZuvuvEzu.Instance.BingoProfile.Trophies >= row.trophy;

        // The kind comes first: the lights depend on it, and a recycled row may have been of the other.
        IsCard = row.isCard;
        SetState(row.itemState);
        claimAct = row.claim;

        if (row.prizeItem is { } prize)
        {
            icon.Sprite = row.prizeItemSpr;
            prizeObject.Sprite = prize.Tone.Art("tile");
            amountTxt.Value = $"x{prize.ShownAmount}";
            nameTxt.Showing(prize.Caption);
            return;
        }

        skeletonChest.Skin = ChestSkins.Of(row.chestLevel);
        nameTxt.Showing(Localize.Get("Level # chest").Replace("#", $"{row.chestLevel}"));
        row.infoAction = handler.SetDataAndOpenInfo;
        infoBtn.OnClick = () => row.infoAction(row.probableItemSprs, WorldPosition);
    }

    /// <summary>The rows stand beside the trophy bar, on its right in English and on its left in Persian.</summary>
    protected override void OnEnabled()
    {
        var forwards = ReadingOrder.Forwards;
        X = forwards * RowX;
        milestone.X = forwards * (LuckyPassScroller.BarX - RowX);
        milestone.Scale = new(forwards, 1);
    }

    public void SetState(State newState)
    {
        state = newState;
        var (isReady, isClaimed) = (state == State.ReadyToClaim, state == State.Claimed);

        StopLights();
        claimHolder.Active = isReady;
        tick.Active = front.Active = isClaimed;
        infoBtn.Active = !isClaimed;
        padlock.Active = state == State.Locked && !reached;
        plate.Sprite = isReady ? "theme/card_gold" : "theme/card_night";
        skeletonChest.Play(isReady ? "jump" : "idle", loop: true);
        if (isReady)
            StartLights();
    }

    private void StopLights()
    {
        claimLight.KillTweens();
        backLight.KillTweens();
        backLight.Active = false;
        shine.Stop();
    }

    private void StartLights()
    {
        claimLight.Breathe(1.05f, 0.5f);
        if (IsCard)
        {
            shine.LoopDelay = Random.Shared.Next(5, 10);
            shine.Play();
            return;
        }

        const float degreesPerSecond = -200f / 5;
        backLight.RotateTo(-360, -360 / degreesPerSecond, Ease.Linear).From(0).Loops();
        backLight.Active = true;
    }
}
