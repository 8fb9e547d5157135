namespace Ovanti.Tools;

public static partial class Ez
{
    public static int Random(int from, int to) => World.Current.Random.Range(from, to);

    public static float Random(float from, float to) => World.Current.Random.Range(from, to);

    public static float Random(float value, float from, float to) => value * Random(from, to);

    /// <summary>Draws an index by weights of any total.</summary>
    public static int GetRandomWithUnlimitedChance(IList<float> weights)
    {
        float left = Random(0, weights.Sum());
        for (int i = 0; i < weights.Count; i++)
        {
            if ((left -= weights[i]) < 0)
            {
                return i;
            }
        }

        return weights.Count - 1;
    }

    /// <summary>Shuffled indexes: one for each whole unit of weight, and drawn ones up to the count.</summary>
    /// <param name="weights">Each pick takes 1 from its weight.</param>
    /// <param name="count">The fewest picks to return, if there is anything to pick.</param>
    public static List<int> GetRandomListFair(IList<float> weights, int count)
    {
        List<int> picks = [];
        for (int i = 0; i < weights.Count; i++)
        {
            while (weights[i] >= 1)
            {
                Pick(i);
            }
        }

        while (picks.Count < count && weights.Count > 0)
        {
            Pick(GetRandomWithUnlimitedChance(weights));
        }

        List<int> shuffled = [];
        while (picks.Count > 0)
        {
            int next = Random(0, picks.Count);
            shuffled.Add(picks[next]);
            picks.RemoveAt(next);
        }

        return shuffled;

        void Pick(int index)
        {
            picks.Add(index);
            weights[index] = MathF.Max(0, weights[index] - 1);
        }
    }
}
