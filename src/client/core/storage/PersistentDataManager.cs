/*
 * Stores three kinds of record as files directly under App.DataFolder, with RecordFormat making
 * the bytes and SafeFile writing them. Each typed method ties one path to one record class, so the
 * casts on loading rely on its save using the same path. The typed loads go through LoadIfPresent,
 * which gives null for an absent file, whereas LoadData throws.
 */
namespace Bingo.Core;

/// <summary>Keeps a few small records, each in a file of its own. Nothing is cached and no error is caught.</summary>
public static class PersistentDataManager
{
    /// <summary>
    /// The slash is needed because paths are appended to the folder by plain concatenation.
    /// </summary>
    private const string pathReadNews = "/playerNews.dat";
    private const string pathRate = "/playerRate.dat";
    private const string pathShop = "/playerShop.dat";

    public static void SaveData(object? data, string path) =>
        SafeFile.Write(App.DataFolder + path, RecordFormat.Write(data));

    public static object? LoadData(string path) =>
        RecordFormat.Read(File.ReadAllBytes(App.DataFolder + path));

    public static void SaveNewsData(List<string>? newsId) =>
        SaveData(new NewsData { readNewsIds = newsId }, pathReadNews);

    public static NewsData? LoadReadNewsData() => (NewsData?)LoadIfPresent(pathReadNews);

    public static void SaveRateUsData(bool rated) => SaveData(new RateUsData { isRated = rated }, pathRate);

    public static bool IsRated() => (RateUsData?)LoadIfPresent(pathRate) is { isRated: true };

    public static void SaveShopData(AvatarShopData? shopData) => SaveData(shopData, pathShop);

    public static AvatarShopData? LoadShopData() => (AvatarShopData?)LoadIfPresent(pathShop);

    private static object? LoadIfPresent(string path) =>
        File.Exists(App.DataFolder + path) ? LoadData(path) : null;
}
