namespace Api;

public sealed partial class ZuvuvEzu
{
    private const int InboxPrizePageSize = 100;

    private const int VideoClaimTries = 3;

    private static readonly TimeSpan FaqLifetime = TimeSpan.FromDays(1);
    private static readonly TimeSpan VideoClaimPause = TimeSpan.FromSeconds(2);

    /// <summary>Buys a chest for coins and returns what it held.</summary>
    public async Task<List<PrizeItem>> BuyChest(string id)
    {
        var reply = await client.Post<BuyChestReply>($"{GeneralPath}/buy-chest", new IdRequest(id));
        SyncProfile(reply.profile);
        return reply.prizes;
    }

    public Task ClaimWheelOfFortune() => GetAndMerge("claim-wheel-of-fortune");

    public Task ClaimChest() => GetAndMerge("claim-chest");

    public Task ClaimLevelUpPrize() => GetAndMerge("claim-level-up-prize");

    public Task ClaimLuckyPassPrize() => GetAndMerge("claim-lucky-pass");

    public Task ClaimStoryItem() => GetAndMerge("claim-story-item");

    /// <summary>
    /// Claims the keys of one watched video. A claim whose reply was lost is sent again under its own id, which
    /// the server pays once, so the video is neither lost nor paid twice.
    /// </summary>
    public async Task ClaimVideoAdReward()
    {
        var path = $"claim-video-ad-reward?claim={Guid.NewGuid():N}";
        for (var tries = 1; ; tries++)
        {
            try
            {
                await GetAndMerge(path);
                return;
            }
            catch (ApiException lost)
                when (lost.StatusCode is ClientErrors.NoUsableReply or >= 500 && tries < VideoClaimTries)
            {
                logger.Warning(lost);
                await Time.Delay(VideoClaimPause);
            }
        }
    }

    public Task UseGiftCode(string code) =>
        PostAndMerge("use-gift-code", new CodeRequest(code.ToUpperInvariant()));

    public Task ClaimFreeReward(string id) => PostAndMerge("claim-free-reward", new IdRequest(id));

    public Task UseReferralCode(string code) => PostAndMerge("use-referral-code", new CodeRequest(code));

    public Task ClaimReferredReward() => GetAndMerge("claim-referred-reward");

    public Task UpdateTutorialStep(int step) => PostAndMerge("update-tutorial-step", step);

    public Task BuyInventoryItem(string id) => PostAndMerge("buy-inventory-item", id);

    public Task EquipInventoryItem(string id) => ChangeEquipment("equip-inventory-item", id);

    public Task UnEquipInventoryItem(string id) => ChangeEquipment("unequip-inventory-item", id);

    public Task ConvertCurrency(BuyableCurrency pack) =>
        PostAndMerge("convert-currency", new ConvertCurrencyRequest(pack.type, pack.amount));

    public Task ClaimInboxPrize(long id) => GetAndMerge($"inbox-prizes/claim/{id}");

    public async Task<List<InboxPrize>> LoadInboxPrizes()
    {
        List<InboxPrize> prizes = [];
        for (var offset = 0; ; offset += InboxPrizePageSize)
        {
            var page = await client.Get<List<InboxPrize>>(
                $"{GeneralPath}/inbox-prizes/fetch?offset={offset}&count={InboxPrizePageSize}"
            );
            prizes.AddRange(page);
            if (page.Count < InboxPrizePageSize)
                return prizes;
        }
    }

    /// <summary>A page of the frequently asked questions, in the shape of <see cref="PageData"/>.</summary>
    public async Task<JToken> LoadFaq(string pageKey, bool clearCache = false)
    {
        var cacheKey = $"faq.{pageKey}";
        if (clearCache)
            localCache.Remove(cacheKey);
        return await GetCached(cacheKey, FaqLifetime, $"{GeneralPath}/faq/{UrlPart.Segment(pageKey)}");
    }

    private async Task ChangeEquipment(string path, string id)
    {
        await PostAndMerge(path, id);

        // The new avatar shows at once, without a reload of the private profile.
        BingoProfile.InternalProfile!.MetaData = JToken.FromObject(BingoProfile.CreatePublicData());
    }
}
