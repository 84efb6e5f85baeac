/*
 * Keeps the home menu's trophy bar in step with the profile and opens the lucky pass when pressed.
 * SetChestData stores the previous chest's target, then either queues a count-up from prevTrophies
 * or fills the bar at once. Both ways call NextPrize before ToClaimActions, because the claim tag
 * may hang from the marker that NextPrize places. ShowClaimed resets the bar when it is given no
 * chest, and otherwise opens the claim page with that chest.
 */
using Bingo.Menu;

namespace Bingo.Economy;

/// <summary>The home panel's trophy bar: the way from the last chest to the next, and the door to the lucky pass.</summary>
public sealed partial class ChestManager : Widget, ITrophyBar
{
    private const float ChestScale = 0.27f;

    /// <summary>
    /// Both curves settle at 1 from 0.55 onwards, so the tag ends the wobble at its natural size.
    /// </summary>
    private static readonly (Ease Width, Ease Height) animCurvesShake = (
        new Curve((0, 1), (0.12f, 1.8f), (0.26f, 0.5f), (0.4f, 1.3f), (0.55f, 1), (1, 1)),
        new Curve((0, 1), (0.12f, -0.4f), (0.26f, 3), (0.4f, 0.4f), (0.55f, 1), (1, 1))
    );

    /// <summary>The count that the bar last showed. It outlives the menu, for the count-up after a match.</summary>
    public static long prevTrophies;

    public readonly SpriteData prizeItemSprite = SpriteData.Shared;

    /// <summary>The previous chest's target: the zero of the bar.</summary>
    public int prevTrophyTarget;

    /// <summary>
    /// Made on first use and then kept, so OnCreated, OpenLuckyPass and ShowClaimed all work with
    /// the same pass.
    /// </summary>
    public LuckyPassHandler luckyPassHandler => field ??= new(this);

    private Routine? claimTagWait;

    private static BingoUserProfile Profile => ZuvuvEzu.Instance.BingoProfile;
    private static Catalog Catalog => ZuvuvEzu.Instance.Catalog;
    /// <summary>
    /// Is 0 when the profile has no chest.
    /// </summary>
    private static int UnlockTrophies => Profile.Chest?.unlockTrophies ?? 0;

    public void SetChestData(bool menuOpenedBefore)
    {
        // Must come first, since the fill and the marker's place are both measured from this
        // value.
        prevTrophyTarget = GetPrevTarget();
        if (menuOpenedBefore)
            AnimChestData();
        else
            SetChestDataInstant();
    }

    public void ShowClaimed(Chest? chest)
    {
        // Moves the starting point up to the present count, so the next count-up does not replay
        // these trophies.
        prevTrophies = Profile.Trophies;
        if (chest is null)
        {
            MenuManager.Instance.currencyItemsManager.SetData(hasAnim: false, queue: false);
            SetChestData(menuOpenedBefore: false);
            return;
        }

        var page = luckyPassHandler.claimPrizeHandler;
        page.OpenPage();
        page.InitClaimWithChest(chest);
    }

    public void SetChestDataInstant()
    {
        prevTrophies = Profile.Trophies;
        ShowTrophies(Profile.Trophies);
        NextPrize();
        ToClaimActions(IsReadyToClaim());
    }

    /// <summary>Also dresses the chest for its level.</summary>
    public int GetPrevTarget()
    {
        SetChestSkin(Profile.Chest?.level ?? 1);
        var target = 0;
        // TargetBefore gives 0 when no chest stands below the player's target, so the bar to the
        // first chest starts at 0.
        EngineLog.Guard(() => target = TrophyRoad.TargetBefore(Catalog, UnlockTrophies));
        return target;
    }

    /// <summary>
    /// A missing chest or next prize makes its comparison one with null, which is false, so it does
    /// not count as ready.
    /// </summary>
    public bool IsReadyToClaim() =>
        TrophyRoad.CanClaimChest(Profile) || TrophyRoad.CanClaimPassPrize(Catalog, Profile);

    public void OpenLuckyPass()
    {
        // The wait is stopped before the tag is hidden; otherwise it could show the tag again once
        // the marker's entrance ends.
        claimTagWait?.Stop();
        notifReadyToclaim.KillTweens();
        notifReadyToclaim.Active = false;
        PopupManager.Instance.Push(luckyPassHandler);
    }

    public Sprite? GetPrizeIconSprite(PrizeItem prize) => prizeItemSprite.IconOf(prize);

    public void ToClaimActionsTest() => ToClaimActions(true);

    protected override void OnCreated()
    {
        var menu = MenuManager.Instance;
        // The pass and its claim page join the menu's panels here, before OpenLuckyPass or
        // ShowClaimed needs them.
        menu.GetPanelsContainer().With(luckyPassHandler, luckyPassHandler.claimPrizeHandler);
        menu.celebrationManager.cupsTarget = cup;
    }

    private void ShowTrophies(long trophies)
    {
        trophiesTxt.Showing(trophies);
        targetTxt.Showing(UnlockTrophies);
        barImage.FillAmount = ShareOfBar(trophies, UnlockTrophies);
    }

    /// <summary>
    /// From a previous target of 100 to a next of 200, 150 trophies give 0.5. A count below the
    /// previous target, as after a loss, gives 0 and not a negative share.
    /// </summary>
    private float ShareOfBar(long trophies, int target) =>
        trophies < prevTrophyTarget ? 0 : (float)(trophies - prevTrophyTarget) / (target - prevTrophyTarget);

    private void ToClaimActions(bool isReady)
    {
        // Not being ready only skips the signal; a tag already on show stays until OpenLuckyPass
        // hides it.
        if (!isReady)
            return;
        ShakeNotif();
        AudioManager.Instance.PlaySfx(SfxLib.ReadyClaim);
    }

    /// <summary>The tag hangs by what can be claimed: the chest, else the lucky-pass prize.</summary>
    private void ShakeNotif()
    {
        if (TrophyRoad.CanClaimChest(Profile))
        {
            ShowClaimTag(new(ChestX, TagY));
            skeletonChest.Play("jump", loop: true);
        }
        else if (nextTargetInfo.Active)
            ShowClaimTag(new(BarX + nextTargetInfo.X, TagUnderMarkerY), markerEntrance);
        else
            ShowClaimTag(new(CupX, TagY)); // The prize lies behind the start of the bar.
    }

    /// <param name="cover">The marker's entrance, which the tag would cover; it waits for its end.</param>
    private void ShowClaimTag(Vector2 place, Tween? cover = null)
    {
        // Drops an earlier wait, so that only the latest place gets the tag.
        claimTagWait?.Stop();
        notifReadyToclaim.Position = place;
        if (cover is { IsAlive: true })
        {
            notifReadyToclaim.Active = false;
            // The second call passes no cover, so it goes straight to showing the tag and cannot
            // wait again.
            claimTagWait = StartRoutine(
                Utils.DoAfterCondition(() => ShowClaimTag(place), () => !cover.IsAlive)
            );
            return;
        }
        notifReadyToclaim.Active = true;
        notifReadyToclaim.Wobble(animCurvesShake);
    }

    private void SetChestSkin(int level)
    {
        // Hidden until the delayed growth starts, so the chest is not seen changing its skin.
        // Older tweens are killed so that they do not compete for the scale.
        skeletonChest.Active = false;
        skeletonChest.KillTweens();
        skeletonChest
            .ScaleTo(ChestScale, 0.1f)
            .From(0)
            .Delayed(0.1f)
            .OnStart(() => skeletonChest.Active = true);
        skeletonChest.Skin = ChestSkins.Of(level);
        skeletonChest.Play("idle", loop: true);
    }
}
