/*
 * Reports shop visits, bought avatars and emotes, and faults around the store, the wallet and
 * prizes. CheckShop also tells the attribution and reporting services, while the fault methods
 * pass a name to ReportFault or ReportFailure.
 */
using static Api.AnalyticsServices;

namespace Bingo.Analytics;

public sealed partial class AnalyticsManager
{
    public void CheckShop()
    {
        Report("CheckShop");
        Attribution.Send(AttributionEvents.Shop);
        Reporting.Send("checkShop");
    }

    public void BuyAvatar(string? avatarId)
    {
        ParamEvent("Buy_Avatar");
        // The id goes only into the design event; the parameter event just marks that an avatar
        // was bought.
        DesignEventWrap($"Buy_Avatar:{avatarId}:{segment}");
    }

    public void BuyEmote(string? emoteId)
    {
        ParamEvent("Buy_Emote");
        DesignEventWrap($"Buy_Emote:{emoteId}:{segment}");
    }

    public void IabInitException() => ReportFault("Iab_Init_Excep");

    /// <summary>A counter of the wallet was given a value below zero.</summary>
    public void CurrencyNegative(string? type)
    {
        ParamEvent("CurrencyNegative", ("Type", type));
        DesignEventWrap($"CurrencyNegative:{type}");
        ErrorEvent("CurrencyNegative");
    }

    public void ChestPrizesNull() => ReportFault("ChestPrizesNull");

    public void WOFException(PrizeItem? prize) => ReportFailure("WOF_Claim_Excep");

    public void WOFIndException() => ReportFailure("WOFIndException");
}
