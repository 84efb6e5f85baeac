using Bingo.Analytics;
using Bingo.Menu;

namespace Bingo.Inbox;

/// <summary>
/// One prize that the server holds for the player, over the menu: its cards and a claim. The menu's popup queue
/// makes one for each prize waiting, and each, as it closes, opens the next.
/// </summary>
public sealed partial class PopupPrizeManager : Widget, IStackable
{
    private const float DimAlpha = 0.7f;

    private static readonly ULogger logger = LogManager.GetLogger<PopupPrizeManager>();

    private InboxPrize? inboxPrize;

    public PopupPrizeManager() => Active = false;

    /// <summary>Only the claim closes the popup.</summary>
    public bool EscapeLock { get; set; }

    public void Open()
    {
        EscapeLock = true;
        PopupManager.Instance.Push(this);
    }

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push()
    {
        Active = true;
        panel.PopIn(0.4f);
        backImage.AlphaTo(DimAlpha, 0.5f).From(0).Delayed(0.5f);
    }

    public void Pop()
    {
        // Between two prizes the menu's dimmer stays, clear, and keeps the player's hands off the menu.
        MenuManager.Instance.ActiveBackPopup(0.2f, 0);
        IgnoresPointer = true;
        backImage.AlphaTo(0, 0.2f);
        panel.PopOut(0.3f).Then(Destroy);
        MenuManager.Instance.mpopupManager.ChainNextPrize();
    }

    public void InitInboxPrize(InboxPrize prize)
    {
        inboxPrize = prize;
        Fill(prize.Title, prize.Prizes, () => ClaimInboxPrize(prize.Id));
    }

    /// <summary>A league's prizes, claimed from the league; closing runs <paramref name="OnEnd"/>.</summary>
    public void InitLeaguePrize(List<PrizeItem> prizes, Action? OnEnd) =>
        Fill(Localize.Get("League prize"), prizes, () => ClaimLeaguePrize(OnEnd));

    public void ShowAllPrizeCards(List<PrizeItem> prizeItems) => cardsContainer.Deal(prizeItems);

    public Task ClaimInboxPrize(long inboxPrizeId) =>
        OverlayCanvas.WrapApiCall(
            async () =>
            {
                await ZuvuvEzu.Instance.ClaimInboxPrize(inboxPrizeId);
                if (IsDestroyed)
                    return;
                Close();
                Prefs.SetInt(SavedPrefKeys.HasInboxPrize, 0);
                Prefs.Save();
                MenuHooks.Wallet()?.SetData(hasAnim: true, queue: false);
                AnalyticsManager.Instance?.GetLiveOpReward(inboxPrize?.Prizes ?? []);
            },
            // The prize stays on the server, for the inbox or the next visit; the chain goes on without it.
            onRefusal: error =>
            {
                Dialog.OpenDefault(error.Message);
                Close();
            }
        );

    public Task ClaimLeaguePrize(Action? OnEnd) =>
        OverlayCanvas.WrapApiCall(
            async () =>
            {
                await ZuvuvEzu.Instance.ClaimLeaguePrizes();
                if (IsDestroyed)
                    return;
                Close();
                MenuHooks.Wallet()?.SetData(hasAnim: true, queue: false);
                OnEnd?.Invoke();
            },
            onRefusal: error =>
                Dialog.OpenDefault(
                    error.Message,
                    Localize.Get("Try again"),
                    () => logger.Swallow(ClaimLeaguePrize(OnEnd))
                )
        );

    /// <summary>Shows a sample without a server, for working on the popup.</summary>
    public void MockLevelUp()
    {
        AudioManager.Instance.PlaySfx(SfxLib.LevelUp);
        Open();
        InitInboxPrize(
            new()
            {
                Id = 0,
                Title = "تست",
                Prizes =
                [
                    new() { type = ItemType.Coins, amount = 13 },
                    new() { type = ItemType.Keys, amount = 15 },
                    new() { type = ItemType.PowerUps, amount = 12 },
                ],
            }
        );
    }

    private void Fill(string? title, List<PrizeItem> prizes, Func<Task> claim)
    {
        AudioManager.Instance.PlaySfx(SfxLib.LevelUp);
        particleItem.Init();
        highlight.Breathe(1.2f, 1);
        chest.Play("open");
        claimBtn.OnClick = () => logger.Swallow(claim());
        titleTxt.Value = title;
        this.After(
            1,
            () =>
            {
                ShowAllPrizeCards(prizes);
                claimBtn.PopIn(0.5f).OnStart(() => claimBtn.Active = true);
            }
        );
    }
}
