/*
 * Shows one currency's balance and animates its changes. UpdateCurrencyView takes the balance last
 * shown from MenuManager and the new one from the profile, and UpdateCurrency decides between
 * showing it at once, animating it now, or queueing the animation with the menu's popups. A gain
 * counts up with a streak of light; a loss jumps to the new number; both show the difference
 * below. The previous balances live in static members of MenuManager, not in the counter.
 */
using System.Globalization;
using Bingo.Analytics;
using Bingo.Menu;
using static Bingo.Economy.ShopManager;

namespace Bingo.Economy;

/// <summary>One counter of the wallet. It animates from the balance it last showed to the profile's.</summary>
public sealed partial class CurrencyItem(ShopType type) : Widget
{
    private const float QueuedGainSeconds = 2;
    private const float DifferenceStartY = -110;

    /// <summary>In world units; a gain's streak ends one unit to the left, on the counter's icon.</summary>
    private static readonly Dictionary<ShopType, float> xPos = new()
    {
        [ShopType.Coins] = -3.3f,
        [ShopType.Keys] = -0.5f,
        [ShopType.Orbs] = 2.2f,
    };

    public ShopType type { get; } = type;

    /// <summary>The colour of the streak of a gain.</summary>
    private Color TrailColor =>
        type switch
        {
            ShopType.Keys => Palette.Wallet.Keys,
            ShopType.Orbs => Palette.Wallet.Orbs,
            _ => Palette.Wallet.Coins,
        };

    public void SetData(bool hasAnim, bool queue) => UpdateCurrencyView(hasAnim, queue);

    public void UpdateCurrencyView(bool hasAnim, bool queue)
    {
        var profile = ZuvuvEzu.Instance.BingoProfile;
        switch (type)
        {
            case ShopType.Coins:
                // The update must read the previous balance before the next line overwrites it. It
                // is overwritten even without animation or when the animation is only queued, so
                // that the same change is not shown twice.
                UpdateCurrency(new(MenuManager.prevCoins, profile.Coins, hasAnim, queue));
                MenuManager.prevCoins = profile.Coins;
                break;
            case ShopType.Keys:
                UpdateCurrency(new(MenuManager.prevKeys, profile.Keys, hasAnim, queue));
                MenuManager.prevKeys = profile.Keys;
                break;
            case ShopType.Orbs:
                UpdateCurrency(new(MenuManager.prevPowerUps, profile.PowerUps, hasAnim, queue));
                MenuManager.prevPowerUps = profile.PowerUps;
                break;
        }
    }

    public void UpdateCurrency(CurrencyItemsManager.CurrencyProp currencyProp)
    {
        var (from, to, hasAnim, queue) = currencyProp;
        // A negative balance is reported and then treated as zero: a change from 50 to -3 shows 0
        // and a difference of -50.
        if (to < 0)
        {
            AnalyticsManager.Instance?.CurrencyNegative(type.ToString());
            to = 0;
        }

        // This comes before the early return, since a still update must also end a running
        // count-up.
        StopAnimations();
        if (from == to || !hasAnim)
        {
            Show(to);
            SetTxtColor(to);
            return;
        }

        // The old balance stays on show until the animation starts, which may be later when it is
        // queued.
        Show(from);
        if (queue)
            MenuManager.Instance.mpopupManager.QueueStat(
                () => AnimActions(from, to),
                to > from ? QueuedGainSeconds : 0
            );
        else
            AnimActions(from, to);
    }

    public void GoToShop() => MenuManager.Instance.GoToShop(type);

    public void AnimCounter(long from, long to)
    {
        // Only a gain counts up. A loss shows the new balance at once and leaves the difference
        // label to tell what went.
        if (to > from)
            currencyCountTxt.CountGain(from, to);
        else
            Show(to);
    }

    /// <summary>
    /// Only the height comes from the counter itself; the horizontal place is from the table. For
    /// coins the streak ends at -3.3 - 1 = -4.3 world units, converted to stage units.
    /// </summary>
    public void RunMagicLine(Color color) =>
        MenuManager.Instance.celebrationManager.LineMagic(
            new Vector2(xPos[type] - 1, WorldPosition.Y) * Stage.UnitsPerWorldUnit,
            color,
            1
        );

    public void AddMinusInfo(long from, long to)
    {
        // When the balance falls to zero, the warning colour waits until the difference has been
        // shown. Any other balance gets its colour at once.
        if (to > 0)
            SetTxtColor(to);
        decreaseTxt.ShowChange(to - from, DifferenceStartY).Then(() => SetTxtColor(to));
    }

    public void Test() => UpdateCurrency(new(30, 40, hasAnim: true, queue: false));

    private void AnimActions(long from, long to)
    {
        AnimCounter(from, to);
        if (to > from)
            RunMagicLine(TrailColor);
        AddMinusInfo(from, to);
    }

    /// <summary>An older count-up would otherwise run on and overwrite the newer balance.</summary>
    private void StopAnimations()
    {
        currencyCountTxt.KillTweens();
        decreaseTxt.KillTweens();
        decreaseTxt.Active = false;
    }

    private void Show(long balance) => currencyCountTxt.Value = Counters.Amount(balance);

    private void SetTxtColor(long to) =>
        currencyCountTxt.Color = to == 0 ? Palette.Shortfall : Palette.Wallet.Digits;
}
