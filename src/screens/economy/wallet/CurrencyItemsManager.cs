namespace Bingo.Economy;

/// <summary>The wallet at the top of the menu. Whoever receives changed balances calls <see cref="SetData"/>.</summary>
public sealed class CurrencyItemsManager : Widget, IWallet
{
    public CurrencyItem[] currencyItems { get; } =
    [new(ShopManager.ShopType.Coins), new(ShopManager.ShopType.Keys), new(ShopManager.ShopType.Orbs)];

    /// <param name="queue">Leaves the count-ups to the menu's popup queue.</param>
    public void SetData(bool hasAnim, bool queue)
    {
        foreach (var item in currencyItems)
            item.UpdateCurrencyView(hasAnim, queue);
    }

    public void Test()
    {
        foreach (var item in currencyItems)
            item.Test();
    }

    protected override Node Build() => new Row(spacing: 22).With(currencyItems);

    /// <summary>One update of a counter.</summary>
    public readonly record struct CurrencyProp(long from, long to, bool hasAnim, bool queue);
}
