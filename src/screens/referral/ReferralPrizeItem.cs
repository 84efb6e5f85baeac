/*
 * Fills one ladder step and switches its look by state. ReferralInfo makes new rows on every
 * refresh and calls Init on each, which sets the texts, then the state, then the click action, and
 * enlarges the tenth step.
 */
namespace Bingo.View;

/// <summary>One step of the referrer's ladder: its prize, and whether it waits, can be claimed or was claimed.</summary>
public sealed partial class ReferralPrizeItem : Widget
{
    public enum State
    {
        Deactive = 0,
        Claimable = 1,
        Claimed = 2,
    }

    public State CurrentState { get; private set; }

    public bool IsBig { get; private set; }

    public void Init(ReferralInfo.RefferPrizeData data)
    {
        prizeIm.Sprite = data.sprite;
        titleTxt.Value = ReferralLadder.StepTitle(data.index);
        prizeCountTxt.Value = $"{data.prizeItem.amount}";
        SetState(data.state);
        claimBtn.OnClick = data.action;
        // Index 9 is the tenth step; a shorter ladder has no big step, and in a longer one the
        // later steps are small again.
        if (data.index == ReferralLadder.MostSteps - 1)
            SetBigPrize();
    }

    public void SetState(State state)
    {
        CurrentState = state;
        var lit = state == State.Claimable;
        SetTextGray(!lit);
        // A claimed step keeps a full frame but gets dimmed texts and gray content; only a
        // claimable one has full texts.
        frame.Alpha = prizeIm.Alpha = state == State.Deactive ? 0.5f : 1;
        tail.Alpha = state == State.Deactive ? 0.3f : 1;
        claimBtn.Active = lit;
        tickIm.Active = state == State.Claimed;
        lockIm.Active = state == State.Deactive;
        SetGray(state == State.Claimed);
    }

    /// <summary>The tenth step, which crowns the ladder.</summary>
    public void SetBigPrize()
    {
        IsBig = true;
        tail.Active = false;
        frame.Sprite = "theme/card_gold";
        rays.Active = true;
        Root.Size = Size = BigSize;
        content.Scale = new(1.2f);
    }

    public void SetGray(bool gray) => grayOut.GrayOut = gray;

    public void SetTextGray(bool gray) => titleTxt.Alpha = prizeCountTxt.Alpha = gray ? 0.5f : 1;

    public void Test() => SetState(State.Claimed);
}
