/*
 * Redeems the typed code: ClaimGiftCode starts Redeem without awaiting it, and Redeem shows the
 * gain or the API's error in a dialog.
 */
using System.Globalization;
using Bingo.Menu;

namespace Bingo.Economy;

/// <summary>The panel where the player types a gift code, and learns how many coins it brought.</summary>
public sealed partial class GiftCodeManager : Widget
{
    private static readonly ULogger logger = LogManager.GetLogger<GiftCodeManager>();

    public void ClaimGiftCode()
    {
        // An empty field sends no request and shows no message.
        if (codeField.Input.Value.Length > 0)
            logger.Swallow(Redeem(codeField.Input.Value));
    }

    private static async Task Redeem(string code)
    {
        OverlayCanvas.SetLoading(true);
        try
        {
            await ZuvuvEzu.Instance.UseGiftCode(code);
            // The gift is worked out as the balance now less MenuManager.prevCoins: 500 against
            // 300 reads as 200. It holds only while prevCoins is the balance from before the
            // claim.
            var received = ZuvuvEzu.Instance.BingoProfile.Coins - MenuManager.prevCoins;
            Dialog.OpenDefault(
                Localize
                    .Get("You received # coins as a gift")
                    .Replace("#", received.ToString(CultureInfo.InvariantCulture)),
                Localize.Get("Claim Gift"),
                () => MenuHooks.Wallet()?.SetData(hasAnim: true, queue: false)
            );
        }
        catch (ApiException error)
        {
            Dialog.OpenDefault(error.Message);
        }
        finally
        {
            OverlayCanvas.SetLoading(false);
        }
    }
}
