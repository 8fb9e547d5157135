using System.Globalization;
using System.Text;

namespace Ovanti.Battle.Tests.Record;

/// <summary>
/// Notes every soldier's kind, health and position after every step of a battle: in full, and as the short record that
/// is kept, a digest of each step and, for each second, one of each soldier.
/// </summary>
public sealed class BattleRecorder(SoldierManager manager)
{
    public const int StepsPerLine = Clock.StepsPerSecond;

    private readonly Dictionary<Soldier, int> _indexOf = [];
    private readonly List<Soldier?> _soldiers = [];
    private readonly List<ulong> _soldierDigests = [];
    private readonly List<bool> _seenInLine = [];
    private readonly List<int> _lastSeen = [];
    private readonly List<string> _steps = [];
    private readonly StringBuilder _newcomers = new();
    private readonly StringBuilder _record = new();
    private readonly StringBuilder _full = new();
    private int _step;

    /// <summary>The kept record: what a blessed file holds.</summary>
    public string Record => _record.ToString();

    /// <summary>Every soldier after every step, to read where two runs part.</summary>
    public string Full => _full.ToString();

    /// <summary>Plays a battle out, from its deployment to its result or the longest a battle may last.</summary>
    public static BattleRecorder Play(RecordedBattle battle, float longestSeconds)
    {
        using Skirmish field = battle.Deploy();
        var recorder = new BattleRecorder(field.Manager);
        for (int step = 0; step < Skirmish.TakeOffSeconds * Clock.StepsPerSecond; step++)
        {
            field.Test.Step();
            recorder.Note();
        }

        field.Tap();
        for (int step = 0; !field.IsOver && step < longestSeconds * Clock.StepsPerSecond; step++)
        {
            field.Test.Step();
            recorder.Note();
        }

        recorder.End(field.IsOver ? field.Manager.GameState : BattleState.Run, field.World.Random.Range(0, int.MaxValue));
        return recorder;
    }

    /// <summary>Notes the field as it stands after a step.</summary>
    public void Note()
    {
        Enlist(manager.BlueSoldiers);
        Enlist(manager.RedSoldiers);
        ulong step = Digest.Start;
        _full.Append(CultureInfo.InvariantCulture, $"{_step}:");
        for (int index = 0; index < _soldiers.Count; index++)
        {
            if (_soldiers[index] is not { } soldier)
            {
                continue;
            }

            if (_lastSeen[index] != _step)
            {
                _indexOf.Remove(soldier);
                _soldiers[index] = null;
                continue;
            }

            (int kind, int health, Vector3 at) = (soldier.UnitData.Id, soldier.CurHp, soldier.Position);
            step = Digest.Add(step, index, kind, health, at);
            _soldierDigests[index] = Digest.Add(_soldierDigests[index], _step, kind, health, at);
            _seenInLine[index] = true;
            _full.Append(CultureInfo.InvariantCulture, $" #{index} {kind} {health} {Show(at)}");
        }

        _full.AppendLine();
        _steps.Add(Digest.Show(step));
        if (++_step % StepsPerLine == 0)
        {
            WriteLine();
        }
    }

    /// <summary>Closes the record with the result and the next random number that the battle would have drawn.</summary>
    public void End(BattleState outcome, int nextRandom)
    {
        if (_steps.Count > 0)
        {
            WriteLine();
        }

        string end = string.Create(CultureInfo.InvariantCulture, $"{outcome} after {_step} steps, then {nextRandom}");
        _record.Append(end).Append('\n');
        _full.AppendLine(end);
    }

    private static string Show(Vector3 at) =>
        string.Create(CultureInfo.InvariantCulture, $"({at.X:R} {at.Y:R} {at.Z:R})");

    private void Enlist(IReadOnlyList<Soldier> soldiers)
    {
        foreach (Soldier soldier in soldiers)
        {
            if (_indexOf.TryGetValue(soldier, out int index))
            {
                _lastSeen[index] = _step;
            }
            else
            {
                _indexOf.Add(soldier, _soldiers.Count);
                _lastSeen.Add(_step);
                string side = soldier.SoldierTag == SoldierTag.Blue ? "blue" : "red";
                string newcomer = string.Create(
                    CultureInfo.InvariantCulture,
                    $"soldier #{_soldiers.Count} from step {_step}: {side} {soldier.UnitData.Id} {soldier.UnitData.Name}");
                _newcomers.Append(newcomer).Append('\n');
                _full.AppendLine(newcomer);
                _soldiers.Add(soldier);
                _soldierDigests.Add(Digest.Start);
                _seenInLine.Add(false);
            }
        }
    }

    private void WriteLine()
    {
        _record.Append(_newcomers).Append("steps ").Append(_step - _steps.Count).Append(':');
        _newcomers.Clear();
        foreach (string step in _steps)
        {
            _record.Append(' ').Append(step);
        }

        _record.Append("\nsoldiers:");
        for (int index = 0; index < _soldierDigests.Count; index++)
        {
            _record.Append(' ').Append(_seenInLine[index] ? Digest.Show(_soldierDigests[index]) : ".");
            (_soldierDigests[index], _seenInLine[index]) = (Digest.Start, false);
        }

        _record.Append('\n');
        _steps.Clear();
    }
}
