namespace Api.Models;

/// <summary>The rule that draws one prize of a chest.</summary>
public class PrizeGenerator
{
    public ItemType type;

    /// <summary>The least and the greatest amount, both inclusive.</summary>
    public List<int> range = [];
    public List<string> ids = [];

    /// <summary>Draws the prize, or null when the amount is not positive or no id is left.</summary>
    /// <param name="skipIds">Cosmetics already owned.</param>
    /// <param name="GetRandomInt">A source of non-negative integers.</param>
    public PrizeItem? Generate(ICollection<string> skipIds, Func<int> GetRandomInt)
    {
        var prize = new PrizeItem { type = type };
        var hasAmount = Catalog.HasAmount(type);
        if (hasAmount)
        {
            prize.amount = Draw(range[0], range[1]);
            if (prize.amount <= 0)
                return null;
        }
        if (!Catalog.HasId(type))
            return prize;

        var candidates = hasAmount ? ids : ids.Where(id => !skipIds.Contains(id));
        prize.id = Utils.GetRandomItem(candidates, count => Draw(0, count - 1));
        return prize.id is null ? null : prize;

        int Draw(int least, int greatest) => least + GetRandomInt() % (greatest - least + 1);
    }
}
