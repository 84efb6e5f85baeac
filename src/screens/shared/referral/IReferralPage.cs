namespace Bingo.Shared;

/// <summary>The referral page, as the shop holds it and the menu's push handler refreshes it.</summary>
public interface IReferralPage
{
    /// <summary>From the moment the page opens until it starts to close.</summary>
    bool opened { get; }

    void Open();

    void UpdateData();
}
