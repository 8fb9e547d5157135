using System.Globalization;

namespace Ovanti.Data;

/// <summary>One pack of the store: its price, and how often it has been bought.</summary>
public sealed partial class PurchasePackData : DataGroup
{
    private const string PriceFormat = "#,##0.00";
    private const float SmallestPriceWithoutCents = 1000;

    private readonly IntegerData _yearBlackFridayPurchased;
    private readonly ListIntegerData _yearSalePurchased;
    private readonly IntegerData _purchaseCountData;
    private string? _localPriceString;

    public PurchasePackData(IapPackJson record)
        : base(record.Id)
    {
        BaseData = record;
        _yearBlackFridayPurchased = AddData(new IntegerData(0));
        _yearSalePurchased = AddData(new ListIntegerData(1));
        _purchaseCountData = AddData(new IntegerData(2));
    }

    public IapPackJson BaseData { get; }

    public string Name => BaseData.Name;

    /// <summary>The product's id in the store.</summary>
    public string Package => BaseData.Package;

    /// <summary>The catalogue's price, in US dollars.</summary>
    public float Price => BaseData.Price;

    /// <summary>The store's price in the player's currency, or 0 until the store has answered.</summary>
    public float LocalPrice { get; private set; }

    public string PriceText => _localPriceString ?? "$" + Price.ToString(PriceFormat, CultureInfo.InvariantCulture);

    /// <summary>A dearer product whose price is shown as this pack's former one.</summary>
    public DisplayPackData? DisplayPack { get; init; }

    public string? DisplayPackage => DisplayPack?.Package;

    /// <summary>Extra gems that the pack is advertised with, in per cent.</summary>
    public int BaseBonus { get; init; }

    public int OriginCashValue => (int)Math.Round((1 + (BaseBonus / 100.0)) * BaseData.Gem);

    public bool IsSubscribePack => BaseData.ProductType == IDs.IapSubscribe;

    public int PurchaseCount
    {
        get => _purchaseCountData.Value;
        set => _purchaseCountData.Value = value;
    }

    /// <summary>The gems that the last purchase gave, for the screen to fly to their counter.</summary>
    public int JustAcquireGemValue { get; set; }

    /// <summary>A price with cents or, from a thousand up, without.</summary>
    public static string FormatCurrency(float price)
    {
        string text = price.ToString(PriceFormat, CultureInfo.InvariantCulture);
        return price >= SmallestPriceWithoutCents ? text[..text.IndexOf('.')] : text;
    }

    /// <summary>The currency's sign or code in a price text, whether it stands before the number or after.</summary>
    public static string ExtractCurrencyCode(string priceText)
    {
        string text = string.Concat(priceText.Where(letter => !char.IsWhiteSpace(letter)));
        int firstDigit = text.AsSpan().IndexOfAnyInRange('0', '9');
        return firstDigit switch
        {
            < 0 => text,
            0 => text[(text.AsSpan().LastIndexOfAnyInRange('0', '9') + 1)..],
            _ => text[..firstDigit],
        };
    }

    public static int RoundTo5Floor(float value) => Math.Sign(value) * 5 * (int)MathF.Floor(MathF.Abs(value) / 5);

    public static int RoundTo5Ceil(float value) => Math.Sign(value) * 5 * (int)MathF.Ceiling(MathF.Abs(value) / 5);

    /// <summary>Older saves keep the year of the Black Friday purchase in a value of its own.</summary>
    public override void PostLoad()
    {
        base.PostLoad();
        int year = Math.Max(_yearBlackFridayPurchased.Value, _yearSalePurchased.GetValueAt((int)Sale.BlackFriday));
        _yearSalePurchased.SetValueAt((int)Sale.BlackFriday, year);
    }

    /// <summary>Takes the price that the store asks of this player.</summary>
    public void MatchStorePrice(string localPriceString, float localPrice, float displayPackLocalPrice = 0)
    {
        _localPriceString = localPriceString;
        LocalPrice = localPrice;
        if (DisplayPack is { } former)
        {
            former.LocalPrice = displayPackLocalPrice * former.Price / Price;
            former.LocalPriceDisplay = ExtractCurrencyCode(localPriceString) + FormatCurrency(former.LocalPrice);
        }
    }

    /// <summary>Whether the pack is yet to be bought in a sale that is on or, if that counts, just over.</summary>
    public bool HasGemPackForSaleEvent(bool checkJustEnd)
    {
        SaleEvent sale = GameData.Instance.SaleEvent;
        return (sale.HasEvent || (checkJustEnd && sale.EventJustEnd))
            && _yearSalePurchased.GetValueAt((int)sale.EventType) != sale.EventYear;
    }
}
