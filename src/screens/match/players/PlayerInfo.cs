/*
 * Fills and updates one player's row. Init sets what stays fixed (avatar, name, card count) and
 * passes the rest to UpdateInfo, which also serves later updates. Leaving is final: isLeft is
 * never set back to false, and an update that says otherwise changes only the bingo counts.
 * SetChat runs on its own sequence, beside these updates.
 */
namespace Bingo.View;

/// <summary>One player's row in the players panel.</summary>
public sealed partial class PlayerInfo : Widget
{
    private const float ChatUnfoldSeconds = 0.5f;
    private const float ChatHoldSeconds = 3;

    private Sequence? sequence;

    /// <summary>
    /// The data the row was set up with; UpdateInfo doesn't change it.
    /// </summary>
    public InitData initData { get; private set; }
    public List<BingoInfoItem> bingoes { get; } = [];
    public bool isLeft { get; private set; }

    public void Init(InitData data)
    {
        initData = data;
        bingoes.Clear();
        avatarIm.Sprite = ResourceManager.LoadAvatar(data.avatarId);
        displayname.Value = data.dName;
        cardNum.Value = ReadingOrder.Times(data.cardsNum);
        UpdateInfo(new(data.userId, data.bingoes, data.isleft));
    }

    public void UpdateInfo(UpdateData data)
    {
        // Chips come first, because Deactive greys those that exist and returns at once on later
        // calls; a chip added after it would keep its colours.
        SetBingoes(data.bingoes);
        if (data.isleft)
            Deactive();
    }

    /// <param name="counts">By <see cref="OtherPlayersManager.BingoType"/>. A zero never removes a chip.</param>
    public void SetBingoes(int[] counts)
    {
        foreach (var type in Enum.GetValues<OtherPlayersManager.BingoType>())
        {
            // The array needs an entry for each type, or the lookup throws.
            var count = counts[(int)type];
            var chip = bingoes.Find(chip => chip.bingoType == type);
            if (count > 0)
                (chip ??= AddChip(new(type, count))).SetNum(count);
            // Run in enum order, so the type sent last ends up rearmost, whatever order the chips
            // were added in. Counts of [2, 0, 1] leave the full-card chip at the back and the
            // one-line chip in front of it.
            chip?.SendToBack();
        }
    }

    public void SetChat(string msg)
    {
        chatTxt.Value = msg;
        chatContainer.Active = true;
        // A message shows for 0.5 + 3 + 0.5 = 4 s. The previous sequence is handed in and the tag
        // unfolds from 0 again, so a new message gets its full time.
        sequence = Utils
            .InitSequence(sequence, this)
            .Append(chatContainer.ScaleXTo(1, ChatUnfoldSeconds, Ease.OutBack).From(0))
            .AppendInterval(ChatHoldSeconds)
            .Append(chatContainer.ScaleXTo(0, ChatUnfoldSeconds))
            .Then(() => chatContainer.Active = false);
    }

    /// <summary>Greys the row of a player who has left.</summary>
    public void Deactive()
    {
        if (isLeft)
            return;
        isLeft = true;
        foreach (var effect in grayoutEffects)
            effect.GrayOut = true;
        displayname.Color = cardNum.Color = Palette.Dimmed;
        chatContainer.Active = false;
        bingoes.ForEach(chip => chip.Deactive());
    }

    private BingoInfoItem AddChip(BingoInfoItem.InitData data)
    {
        var chip = bingoItemsContainer.Add(new BingoInfoItem());
        chip.Init(data);
        bingoes.Add(chip);
        return chip;
    }

    public readonly record struct InitData(
        string userId,
        string avatarId,
        string dName,
        int cardsNum,
        int[] bingoes,
        bool isleft
    );

    public readonly record struct UpdateData(string userId, int[] bingoes, bool isleft);
}
