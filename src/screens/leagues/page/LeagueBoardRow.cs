namespace Bingo.Leagues;

/// <summary>One of the few rows that the league's board fills as they scroll in, each with whichever line it is given.</summary>
public sealed class LeagueBoardRow : Node
{
    public const float DividerHeight = 80;

    private readonly DividerItem divider;

    public LeagueBoardRow()
    {
        Size = new(LeaderBoardItem.RowWidth, LeaderBoardItem.RowHeight);
        Place = Add(new LeaderBoardItem());
        divider = Add(new DividerItem(LeaderBoardItem.RowWidth, Tone.Green)).Hidden();
    }

    public LeaderBoardItem Place { get; }

    public bool ShowsPlace => Place.Active;

    public void Show(LeagueBoardLine line)
    {
        Size = Size with { Y = line.Height };
        (Place.Active, divider.Active) = (line.Divider is null, line.Divider is not null);
        if (line.Divider is { } text)
        {
            divider.Init(text);
            return;
        }
        Place.InitLiveOps(line.Entry.Data, line.LiveOps);
        // The player's own face comes from the local profile, which knows it better than the board.
        if (line.Entry.IsOwn)
            Place.ShowAvatar(ZuvuvEzu.Instance.BingoProfile.AvatarSprite);
    }
}
