using System.Globalization;

namespace Ovanti.Core;

/// <summary>Everyday operations on lists, texts and components.</summary>
public static partial class Extend
{
    /// <summary>An index drawn by weight, or -1 when nothing has any weight.</summary>
    public static int RandomChance(this IReadOnlyList<int> weights)
    {
        int sum = weights.Sum();
        if (sum <= 0)
        {
            return -1;
        }

        int left = MathUtils.Random(1, sum);
        int index = 0;
        while (left > weights[index])
        {
            left -= weights[index++];
        }

        return index;
    }

    /// <summary>Any one element of a list that is not empty.</summary>
    public static T Random<T>(this IReadOnlyList<T> list) =>
        list[list.Count > 1 ? MathUtils.Random(0, list.Count - 1) : 0];

    /// <summary>The whole numbers between the separators, or null for an empty text.</summary>
    public static int[]? ToArrayFormat(this string? text, char separator) =>
        string.IsNullOrEmpty(text)
            ? null
            : Array.ConvertAll(text.Split(separator), piece => int.Parse(piece, CultureInfo.InvariantCulture));
}
