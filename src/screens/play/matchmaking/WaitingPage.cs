using Bingo.GameLogic.Terminals;

namespace Bingo.Play;

/// <summary>What every wait for a match shows: the table, the player, and the seats filling up.</summary>
public abstract partial class WaitingPage : Widget
{
    private static readonly Ease Slide = Ease.OutCubic;

    protected WaitingPage() => Active = false;

    public void ActiveBackPopup(float duration, float endValue)
    {
        backImage.KillTweens();
        backImage.AlphaTo(endValue, duration).From(0);
    }

    /// <summary>Hands a made match over to the match scene, and loads it.</summary>
    protected static void EnterMatch(OnlineTerminal terminal, BingoMatchMakingTracker tracker)
    {
        MatchHandOver.HandOver(terminal, tracker);
        Stage.Load(SceneNames.Game);
    }

    private Task? search;

    protected override void OnUpdate()
    {
        if (search is { IsCompleted: false })
            MatchHandOver.PrepareScene?.Invoke();
    }

    /// <summary>Follows the search for the match that the page waits for, and hands it back.</summary>
    protected Task Search(Task finding) => search = finding;

    protected virtual void OpenMMPage()
    {
        Active = true;
        BringToFront();
        ActiveBackPopup(duration: 1, endValue: 1);
        page.SlideIn(Slide);
    }

    protected void CloseMMPage()
    {
        backImage.KillTweens();
        backImage.AlphaTo(0, PageSlide.Seconds);
        page.SlideOut(Slide).Then(() => Active = false);
    }

    protected void ShowTable(string title, int spriteId)
    {
        var look = TableLook.Of(spriteId);
        (scene.Sprite, emblem.Sprite, ribbon.Sprite) = (look.Scene, look.Emblem, look.Ribbon);
        ribbon.Label.Outlined(look.Tone.Edge).Value = title;
    }

    protected void SetMyPlayerData(int cardCount)
    {
        var profile = ZuvuvEzu.Instance.BingoProfile;
        ownRow.Show(profile.ShownName, profile.Level, ReadingOrder.Times(cardCount), profile.AvatarSprite);
    }

    protected void ClearSeats()
    {
        mmItems.ForEach(slot => slot.ResetItem());
        ArrangeSeats(0, seated: 0);
        playerCountTxt.Value = "-";
    }

    /// <summary>Seats the players from the top down, and empties the seats of those who have gone.</summary>
    protected void ShowSeats(List<MMItem.InitData> players, int seats)
    {
        playerCountTxt.Value = $"{players.Count}/{seats}";
        ArrangeSeats(Math.Max(seats, players.Count), players.Count);
        foreach (var (index, slot) in mmItems.Index())
        {
            if (index < players.Count)
                slot.SetData(players[index]);
            else
                slot.ResetItem();
        }
    }
}
