/*
 * Turns the three record classes into bytes and back, without reflection over their fields. Write
 * puts the class name first, and Read uses that name to choose which fields to read. Nothing marks
 * the fields themselves, so both methods must keep the same order and types. Renaming a class
 * makes Read reject files saved under the old name.
 */
namespace Bingo.Core;

/// <summary>The bytes of a record file: the name of the record's class, then its fields in order.</summary>
internal static class RecordFormat
{
    private const string NoRecord = "";
    private const int NoList = -1;

    /// <summary>
    /// A RateUsData that is true becomes 12 bytes: the length 10, the ten letters of the name, then
    /// 1.
    /// </summary>
    public static byte[] Write(object? record)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(record?.GetType().Name ?? NoRecord);
        switch (record)
        {
            case NewsData news:
                WriteList(writer, news.readNewsIds);
                break;
            case RateUsData rating:
                writer.Write(rating.isRated);
                break;
            case AvatarShopData shop:
                WriteList(writer, shop.avatarIds);
                writer.Write(shop.endTime.ToBinary());
                break;
            // A null record matches no case and is complete with its empty name.
            case not null:
                throw new ArgumentException($"{record.GetType()} has no record format.", nameof(record));
        }
        return stream.ToArray();
    }

    public static object? Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        return reader.ReadString() switch
        {
            NoRecord => null,
            nameof(NewsData) => new NewsData { readNewsIds = ReadList(reader) },
            nameof(RateUsData) => new RateUsData { isRated = reader.ReadBoolean() },
            nameof(AvatarShopData) => new AvatarShopData
            {
                avatarIds = ReadList(reader),
                endTime = DateTime.FromBinary(reader.ReadInt64()),
            },
            var name => throw new InvalidDataException($"Unknown record class '{name}'."),
        };
    }

    private static void WriteList(BinaryWriter writer, List<string>? list)
    {
        // The count -1 keeps a null list distinct from an empty one, which writes 0.
        writer.Write(list?.Count ?? NoList);
        list?.ForEach(writer.Write);
    }

    private static List<string>? ReadList(BinaryReader reader)
    {
        var count = reader.ReadInt32();
        if (count == NoList)
            return null;

        // The list grows as it is read, so that a damaged count cannot size it.
        var list = new List<string>();
        // A count beyond the data, or below -1, keeps reading until the reader throws.
        while (list.Count != count)
            list.Add(reader.ReadString());
        return list;
    }
}
