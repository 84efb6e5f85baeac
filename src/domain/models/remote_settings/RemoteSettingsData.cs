namespace Api.Models;

/// <summary>The remote setting "data": level gates, table rows, shop lists and video-ad networks.</summary>
public sealed class RemoteSettingsData
{
    public const string Key = "data";

    /// <summary>How many times a player may change their name.</summary>
    public int changeNameCount;

    /// <summary>Players below this level are offered the newbie table.</summary>
    public int newbieLevel;

    public int eventsMinLevel;
    public int leagueMinLevel;
    public int teamMinLevel;
    public List<Tables> tables = [];
    public List<ShopPackIconIds> shopPackIconIds = [];
    public UserPropertyDays userPropertyDays = new();
    public AvatarLevelLimit avatarLevelLimits = new();
    public List<BuyableChestTitle> buyableChests = [];
    public List<BundlePack> bundlePacks = [];
    public VideoAdData videoAdData = new();

    /// <summary>The support web page; the game adds its query.</summary>
    public string supportUrl = "";

    /// <summary>The game's page on the social network.</summary>
    public string socialPageUrl = "";
}
