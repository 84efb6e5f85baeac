/*
 * Fills the winners board and keeps it lit as bingos come in. Init derives the sizes from the
 * number of places per type and has InitInfoSlots create the places, each stored both in the list
 * of its type and in infoSlots. SetOnStates then lights or darkens whole groups from the win
 * counts; the picture of a single place changes through InfoSlot.ChangeState instead. The layout
 * must be built before Init, which sets the dividers.
 */
namespace Bingo.View;

/// <summary>The winners board: for each bingo type, a row of places that fill as they are won.</summary>
public sealed partial class InfoSlotManager : Widget
{
    private const int normalContainerScale = 250;
    private const int bigContainerScale = 290;
    private const int normalSlotScale = 43;
    private const int smallSlotScale = 35;
    private const int normalSlotNum = 5;

    /// <summary>From this many places on, a group only holds them without gaps.</summary>
    private const int maxSlot = 8;

    private int infoSlotScale = normalSlotScale;
    private int groupScaleFactor = normalContainerScale;
    private int winnerPerBingo = 3;

    public enum SlotType
    {
        OneLine,
        DoubleLine,
        Bingo,
    }

    public List<InfoSlot> infoSlotsSingle { get; } = [];
    public List<InfoSlot> infoSlotsDouble { get; } = [];
    public List<InfoSlot> infoSlotsBingo { get; } = [];
    public List<InfoSlot> infoSlots { get; } = [];

    /// <summary>The places of one type, first place first.</summary>
    public List<InfoSlot> SlotsOf(SlotType type) =>
        type switch
        {
            SlotType.OneLine => infoSlotsSingle,
            SlotType.DoubleLine => infoSlotsDouble,
            _ => infoSlotsBingo,
        };

    public void Init(int winnerPerBingo)
    {
        infoSlots.Clear();
        // Five places fit the normal group: 5 * 43 + 4 * 5 = 235 of 250. Six or more get smaller
        // places in a group of 290, and the dividers make way for the extra width.
        var isRoomy = winnerPerBingo <= normalSlotNum;
        ShowDividers(isRoomy);
        infoSlotScale = isRoomy ? normalSlotScale : smallSlotScale;
        groupScaleFactor = isRoomy ? normalContainerScale : bigContainerScale;
        this.winnerPerBingo = winnerPerBingo;
        foreach (var type in Enum.GetValues<SlotType>())
            InitInfoSlots(type);
    }

    public void InitInfoSlots(SlotType type)
    {
        var group = infoSlotGroups[(int)type];
        // Seven places with gaps take 7 * 35 + 6 * 5 = 275 of 290. Eight would take 315, but only
        // 280 without gaps.
        group.Init(new(groupScaleFactor, isActive: false, isNormalSize: winnerPerBingo < maxSlot));
        for (var place = 0; place < winnerPerBingo; place++)
        {
            var slot = group.infoSlotsContainer.Add(new InfoSlot());
            slot.Init(new(type, InfoSlot.State.NotBingo, infoSlotScale));
            SlotsOf(type).Add(slot);
            // Runs type by type, then place by place: with 3 places per type, index 4 is the
            // second place of DoubleLine.
            infoSlots.Add(slot);
        }
    }

    /// <summary>Lights the types that have winners and still have free places.</summary>
    public void SetOnStates(int[] winCountPerBingos, int AllCountPerBingo)
    {
        // The position in the array is the number of the SlotType, so it may hold at most one
        // count for each group.
        foreach (var (type, count) in winCountPerBingos.Index())
        {
            // With 3 places, counts of 1 and 2 light the group, while 0 and 3 leave it dark.
            var isLit = count > 0 && count < AllCountPerBingo;
            infoSlotGroups[type].SetState(isLit);
            foreach (var slot in SlotsOf((SlotType)type))
                slot.ChangeActivationState(isLit);
        }
    }
}
