using System.Globalization;

namespace Ovanti.Core;

/// <summary>The stored form of a whole number: a random mask, a comma, and the number XOR the mask.</summary>
internal readonly record struct Mask(int Bits)
{
    private const int Lowest = 10;
    private const int Highest = 999;

    public static Mask Draw() => new(World.Current.CosmeticRandom.Range(Lowest, Highest + 1));

    public static (Mask Mask, T Value) Read<T>(string text)
        where T : IBinaryInteger<T>
    {
        if (text.Split(',') is not [string mask, string masked, ..])
        {
            throw new FormatException("A masked number has two parts.");
        }

        int bits = int.Parse(mask, CultureInfo.InvariantCulture);
        return (new Mask(bits), T.Parse(masked, CultureInfo.InvariantCulture) ^ T.CreateChecked(bits));
    }

    public string Write<T>(T value)
        where T : IBinaryInteger<T> =>
        string.Create(CultureInfo.InvariantCulture, $"{Bits},{value ^ T.CreateChecked(Bits)}");
}
