/*
 * Turns claimed prizes into source totals and events. Each claim method picks a resource key per
 * prize, adds the amount through AddPrize, sends its events and then calls SendSourceSink. That
 * call sends everything gathered so far, so entry costs and video rewards noted earlier leave with
 * it. WOF does not make the call; its source waits for a later one.
 */
using static Api.AnalyticsServices;

namespace Bingo.Analytics;

public sealed partial class AnalyticsManager
{
    private const string RewardItemId = "Reward";

    /// <summary>Records a chest's prizes as sources and returns a parameter for each prize of coins.</summary>
    public List<EventParameter> SetRewards(IEnumerable<PrizeItem> prizes)
    {
        var parameters = new List<EventParameter>();
        foreach (var prize in prizes)
        {
            // Cards and spheres have a key per kind and are looked up by id. Other types are found
            // by their offset from LPCoins.
            var key = prize.type switch
            {
                ItemType.Card => GetCardType(prize.id),
                ItemType.Sphere => GetSphereType(prize.id),
                _ => KeyOf(prize, ResourceEventType.LPCoins),
            };
            AddPrize(key, prize, "Chest");
            // Other prizes are recorded as sources but do not appear among the event's parameters.
            if (prize.type == ItemType.Coins)
                parameters.Add((nameof(ItemType.Coins), prize.amount));
        }
        return parameters;
    }

    /// <summary>Takes the chest as it was before the claim; the profile already holds the next one.</summary>
    public void GetChestReward(Chest? chest)
    {
        // Without a chest nothing is sent, and totals already gathered stay for a later call.
        if (chest is null)
            return;

        // SetRewards runs while this list is built, so the chest's sources are noted before
        // SendSourceSink sends them.
        ParamEvent(
            "Get_Chest_Reward",
            [
                ("UnlockTrophies", chest.unlockTrophies),
                ("ChestLevel", chest.level),
                .. SetRewards(chest.prizes),
                Segment,
            ]
        );
        DesignEventWrap($"Get_Chest_Reward:{segment}", chest.unlockTrophies);
        SendSourceSink();
    }

    public void GetLuckyChest(IEnumerable<PrizeItem> prizes, string? id)
    {
        ParamEvent("Get_Lucky_Chest", [("ChestId", id), .. SetRewards(prizes), Segment]);
        DesignEventWrap($"Get_Lucky_Chest:{segment}");
        SendSourceSink();
    }

    public void GetLuckyPassReward(PrizeItem prizeItem)
    {
        // Shares its keys with chest prizes, so an amount still waiting under the same key would
        // be merged and sent with the LuckyPass text.
        AddPrize(KeyOf(prizeItem, ResourceEventType.LPCoins), prizeItem, "LuckyPass");
        ParamEvent("Get_LuckyPass_Reward", (prizeItem.type.ToString(), prizeItem.amount), Segment);
        DesignEventWrap($"Get_LuckyPass_Reward:{segment}");
        SendSourceSink();
    }

    /// <summary>Takes the prize as it was before the claim; the profile already holds the next one.</summary>
    public void GetLevelUpReward(LevelUpPrizeItem? levelUpPrize)
    {
        if (levelUpPrize is null)
            return;

        // Read from the profile and not from the prize, and used for all three reports below.
        var level = userProfile.Level;
        foreach (var prize in levelUpPrize.prizes)
            AddPrize(KeyOf(prize, ResourceEventType.LvlUpCoins), prize, "LevelUp");
        ParamEvent("Get_Levelup_Reward", ("Level", level), Segment);
        DesignEventWrap($"Get_Levelup_Reward:{segment}", level);
        SendSourceSink();
        Reporting.Send("levelup", ("level", level));
    }

    public void GetLiveOpReward(IEnumerable<PrizeItem> rewards)
    {
        foreach (var prize in rewards)
            AddPrize(KeyOf(prize, ResourceEventType.LiveOpCoins), prize, "LiveOps");
        ParamEvent("Get_LiveOp_Reward", Segment);
        DesignEventWrap($"Get_LiveOp_Reward:{segment}");
        SendSourceSink();
    }

    /// <summary>
    /// Sends an earn event besides its own events, and files the source under Free instead of the
    /// usual reward id.
    /// </summary>
    public void WOF(PrizeItem prize)
    {
        var type = prize.type.ToString();
        EarnVirtualCurrency(type, prize.amount);
        ParamEvent("WOF", ("PrizeType", type), ("Amount", prize.amount), Segment);
        DesignEventWrap($"WOF:{type}:{segment}", prize.amount);
        AddPrize(KeyOf(prize, ResourceEventType.WOFCoins), prize, "WOF", "Free");
    }

    /// <summary>Each family of keys starts with coins and goes on in the order of the item types.</summary>
    private static ResourceEventType KeyOf(PrizeItem prize, ResourceEventType coinsKey) =>
        coinsKey + (int)prize.type;

    /// <summary>
    /// The item type's name serves as the currency. Prizes under one key add up, so 50 and 30 coins
    /// from one chest are sent once as 80. AddFlow ignores a key that the enum does not define, and
    /// such a prize adds nothing.
    /// </summary>
    private void AddPrize(
        ResourceEventType key,
        PrizeItem prize,
        string itemType,
        string itemId = RewardItemId
    ) => AddSource(key, new(prize.type.ToString(), prize.amount, itemType, itemId));
}
