namespace Ovanti.Data;

/// <summary>A second store product, shown struck through as a pack's former price.</summary>
public sealed class DisplayPackData(string package, float price)
{
    public string Package { get; } = package;

    /// <summary>In US dollars.</summary>
    public float Price { get; } = price;

    public float LocalPrice { get; internal set; }

    public string? LocalPriceDisplay { get; internal set; }
}
