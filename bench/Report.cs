using System.Globalization;

namespace Ovanti.Bench;

/// <summary>Prints results as lines of the form "name: number".</summary>
internal static class Report
{
    public static void Line(string name, double value, string format = "0.###") =>
        Console.WriteLine($"{name}: {value.ToString(format, CultureInfo.InvariantCulture)}");

    /// <summary>The sample that a share of all samples do not exceed.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * share) - 1);
}
