namespace Ovanti.Data;

/// <summary>One product of the store, as the pack catalogue lists it.</summary>
public sealed record IapPackJson
{
    public int Id { get; init; }

    public string Name { get; init; } = "";

    /// <summary>The product's id in the store.</summary>
    public string Package { get; init; } = "";

    /// <summary>In US dollars.</summary>
    public float Price { get; init; }

    public int Gem { get; init; }

    /// <summary>A bundle's gold, in tenths of a level's pay.</summary>
    public int Coin { get; init; }

    /// <summary>Above 0 when a bundle is shown with the golden chest.</summary>
    public int Chest { get; init; }

    public int Group { get; init; }

    public int ProductType { get; init; }
}
