/*
 * Finds where two texts written by BattleRecorder first differ and words it for a failed test.
 * FirstParting reads the short records, where a line of step digests is followed by one of soldier
 * digests, so it can name the step but only list the soldiers that differ within that second.
 * FirstPartingSoldier reads the full ones, which hold the soldiers after every step, and so can
 * name one. Both rely on the recorder's prefixes and separators, so a change to its format has to
 * be made here too.
 */
using System.Globalization;

namespace Ovanti.Battle.Tests.Record;

/// <summary>Reads two kept records side by side and says where their battles first part.</summary>
public static class RecordDifference
{
    private const string Roster = "soldier #";
    private const string Steps = "steps ";
    private const string Soldiers = "soldiers:";

    /// <summary>The first step at which the runs part, and the soldiers that differ within its second; null when the
    /// records are the same.</summary>
    public static (string Step, string Soldiers)? FirstParting(string expected, string actual)
    {
        string[] was = expected.Split('\n');
        string[] now = actual.Split('\n');
        Dictionary<string, string> roster = [];
        for (int line = 0; line < Math.Max(was.Length, now.Length); line++)
        {
            string before = line < was.Length ? was[line] : "";
            string after = line < now.Length ? now[line] : "";
            // Newcomers are noted before the comparison and stand ahead of their second's digests,
            // so a soldier can be named even when the runs part in its first second.
            if (after.StartsWith(Roster, StringComparison.Ordinal))
            {
                roster[Index(after)] = after;
            }

            if (before != after)
            {
                return Describe(before, after, line + 1 < was.Length ? was[line + 1] : "",
                    line + 1 < now.Length ? now[line + 1] : "", roster);
            }
        }

        return null;
    }

    /// <summary>The first soldier at the first step at which two full records part; null when they are the same.</summary>
    public static string? FirstPartingSoldier(string expected, string actual)
    {
        string[] was = expected.Split('\n');
        string[] now = actual.Split('\n');
        int line = Enumerable.Range(0, Math.Max(was.Length, now.Length))
            .FirstOrDefault(i => i >= was.Length || i >= now.Length || was[i] != now[i], -1);
        if (line < 0)
        {
            return null;
        }

        string before = line < was.Length ? was[line] : "";
        string after = line < now.Length ? now[line] : "";
        string[] wasSoldiers = before.Split(" #");
        string[] nowSoldiers = after.Split(" #");
        int soldier = Enumerable.Range(0, Math.Min(wasSoldiers.Length, nowSoldiers.Length))
            .FirstOrDefault(i => wasSoldiers[i] != nowSoldiers[i], -1);
        // -1 means that the shared pieces agree and one line just has more of them; 0 means that
        // the text before the first soldier differs. Neither gives a soldier to compare.
        if (soldier <= 0)
        {
            return $"It was\n  {before}\nand is\n  {after}";
        }

        string index = nowSoldiers[soldier].Split(' ')[0];
        // The space after the index keeps #1 from matching #12.
        string? newcomer = now.FirstOrDefault(text => text.StartsWith($"{Roster}{index} ", StringComparison.Ordinal));
        return $"At step {wasSoldiers[0].TrimEnd(':')}, {newcomer ?? $"soldier #{index}"} was "
            + $"#{wasSoldiers[soldier]} and is #{nowSoldiers[soldier]}.";
    }

    private static (string Step, string Soldiers) Describe(
        string before, string after, string nextBefore, string nextAfter, Dictionary<string, string> roster)
    {
        if (before.StartsWith(Steps, StringComparison.Ordinal) && after.StartsWith(Steps, StringComparison.Ordinal))
        {
            string[] was = before.Split(' ');
            string[] now = after.Split(' ');
            int first = int.Parse(was[1].TrimEnd(':'), CultureInfo.InvariantCulture);
            int parted = Enumerable.Range(2, Math.Max(was.Length, now.Length) - 2)
                .First(i => i >= was.Length || i >= now.Length || was[i] != now[i]);
            // The digests start at piece 2: in "steps 120: a b c" a difference at "c", piece 4,
            // gives 120 + 4 - 2 = 122.
            int step = first + parted - 2;
            return ($"The runs part at step {step} ({step / (float)Clock.StepsPerSecond:0.00} s).",
                $"These soldiers differ within its second: {PartedSoldiers(nextBefore, nextAfter, roster)}.");
        }

        // Here the step digests above agreed and the soldiers' did not, which is possible because
        // only four hex digits of each are kept.
        if (before.StartsWith(Soldiers, StringComparison.Ordinal) && after.StartsWith(Soldiers, StringComparison.Ordinal))
        {
            return ("The runs part within the second above.",
                $"These soldiers differ within it: {PartedSoldiers(before, after, roster)}.");
        }

        return ($"The runs part here: it was\n  {before}\nand is\n  {after}", "");
    }

    private static string PartedSoldiers(string before, string after, Dictionary<string, string> roster)
    {
        string[] was = before.Split(' ');
        string[] now = after.Split(' ');
        // Piece 0 is the heading, so piece 3 is soldier #2; if one line is missing, every soldier
        // on the other counts as parted.
        IEnumerable<string> parted = Enumerable.Range(1, Math.Max(was.Length, now.Length) - 1)
            .Where(i => i >= was.Length || i >= now.Length || was[i] != now[i])
            .Select(i => roster.GetValueOrDefault($"#{i - 1}", $"soldier #{i - 1}"));
        return string.Join(", ", parted);
    }

    /// <summary>
    /// Starts one short of the prefix's end to keep the '#', so "soldier #12 from step 0" gives
    /// "#12", the form PartedSoldiers looks up.
    /// </summary>
    private static string Index(string rosterLine) => rosterLine[(Roster.Length - 1)..rosterLine.IndexOf(' ', Roster.Length)];
}
