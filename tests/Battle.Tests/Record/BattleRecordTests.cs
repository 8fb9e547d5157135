using System.Globalization;
using System.Runtime.CompilerServices;

namespace Ovanti.Battle.Tests.Record;

/// <summary>
/// Holds sixteen seeded battles to the kept record of their every step, so that a change meant to leave battles as
/// they were is shown to. A change meant to alter them blesses the record anew with <see cref="Bless"/>, and the diff
/// of the kept files shows which battles it touched.
/// </summary>
/// <remarks>
/// The kept record names the first step at which a run parts from it, and the soldiers that differ within that
/// second. Every soldier after every step is too much to keep, so the full record of a passing run is left in the
/// build's artifacts; once one is there, a failure names the very soldier that parted first.
/// </remarks>
public sealed class BattleRecordTests
{
    public const string Bless =
        "OVANTI_BLESS=1 dotnet test tests/Battle.Tests -c Release --filter FullyQualifiedName~BattleRecordTests";

    private const float LongestBattle = 180;

    [Theory]
    [MemberData(nameof(RecordedBattle.All), MemberType = typeof(RecordedBattle))]
    public void ABattleRepeatsItsRecord(RecordedBattle battle)
    {
        BattleRecorder run = BattleRecorder.Play(battle, LongestBattle);
        string kept = Path.Combine(Root(), "tests", "Battle.Tests", "Record", "Kept", $"{battle.Name}.txt");
        if (Environment.GetEnvironmentVariable("OVANTI_BLESS") == "1")
        {
            File.WriteAllText(kept, run.Record);
        }

        string keptRecord = File.Exists(kept) ? File.ReadAllText(kept) : "";
        string passed = Artifact("passed", battle);
        if (RecordDifference.FirstParting(keptRecord, run.Record) is not var (step, soldiers))
        {
            WriteFull(passed, keptRecord, run.Full);
            return;
        }

        string failed = Artifact("failed", battle);
        WriteFull(failed, run.Record, run.Full);
        string soldier = ReadFull(passed, keptRecord) is { } before
            ? RecordDifference.FirstPartingSoldier(before, run.Full) ?? soldiers
            : soldiers;
        Assert.Fail($"{battle.Name} no longer repeats its record. {step}\n{soldier}\nEvery soldier after every step "
            + $"of this run: {failed}\nIf the change is meant to alter battles, bless the record: {Bless}");
    }

    /// <summary>Heads a full record with its kept one, so that it is only read beside the record it belongs to.</summary>
    private static void WriteFull(string path, string record, string full)
    {
        if (ReadFull(path, record) is null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, $"{Digest.Of(record).ToString("x16", CultureInfo.InvariantCulture)}\n{full}");
        }
    }

    private static string? ReadFull(string path, string record)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        string text = File.ReadAllText(path);
        int headEnd = text.IndexOf('\n', StringComparison.Ordinal);
        return text[..headEnd] == Digest.Of(record).ToString("x16", CultureInfo.InvariantCulture) ? text[(headEnd + 1)..] : null;
    }

    private static string Artifact(string outcome, RecordedBattle battle) =>
        Path.Combine(Root(), "artifacts", "battle-record", outcome, $"{battle.Name}.txt");

    private static string Root([CallerFilePath] string source = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(source)!, "..", "..", ".."));
}
