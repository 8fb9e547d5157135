/*
 * Turns unit records read from content text into a lookup by id, and builds single soldiers'
 * battle numbers from it. CreateFromTextAsset parses the text, and the constructor filters,
 * completes and indexes the records once. CreateUnit starts from Find, reads the per-level tables
 * and has LogicGeneral work out hit points and damage for the side and the level to play.
 */
namespace Ovanti.Data;

/// <summary>The catalogue of unit kinds.</summary>
public sealed class BaseUnitDataManager
{
    private readonly Dictionary<int, BaseUnitData> _byId;

    internal BaseUnitDataManager(
        IEnumerable<BaseUnitData> records, bool availableOnly, IReadOnlyList<BaseSkillData>? skills)
    {
        DataList = [.. records.Where(unit => unit.Available || !availableOnly).Select(unit => Complete(unit, skills))];
        AllVisibleUnits = [.. DataList.Where(unit => unit.Visible)];
        // DistinctBy keeps the first record of a repeated id, where ToDictionary alone would
        // throw. The two lists still hold the duplicates.
        _byId = DataList.DistinctBy(unit => unit.Id).ToDictionary(unit => unit.Id);
    }

    /// <summary>Every kind that was loaded, in the order of the text.</summary>
    public IReadOnlyList<BaseUnitData> DataList { get; }

    public IReadOnlyList<BaseUnitData> AllVisibleUnits { get; }

    /// <summary>Loads a catalogue; without a list of skills no kind gets any.</summary>
    public static BaseUnitDataManager CreateFromTextAsset(
        ContentText units, bool availableOnly, IReadOnlyList<BaseSkillData>? skills) =>
        new(units.ReadList<BaseUnitData>(), availableOnly, skills);

    public BaseUnitData? Find(int unitId) => _byId.GetValueOrDefault(unitId);

    /// <summary>Makes one soldier's numbers for a battle; null for a kind that the catalogue lacks.</summary>
    public UnitData? CreateUnit(int unitId, int level, int levelToPlay, bool enemy)
    {
        if (Find(unitId) is not { } unit)
        {
            return null;
        }

        List<AttackData> attacks = [];
        AddAttack(unit.Attack1Dmg, new AttackData
        {
            MinRange = unit.Attack1R1,
            MaxRange = unit.Attack1R2,
            Speed = unit.Attack1Speed,
            Target = unit.Attack1Target,
            DamageRange = unit.Attack1DamageRange,
        });
        AddAttack(unit.Attack2Dmg, new AttackData
        {
            MinRange = unit.Attack2R1,
            MaxRange = unit.Attack2R2,
            Speed = unit.Attack2Speed,
            Target = unit.Attack2Target,
            DamageRange = unit.Attack2DamageRange,
        });
        return new UnitData(unit, level, LogicGeneral.CalcUnitHp(unit.HpByLevel(level), levelToPlay, enemy), attacks);

        void AddAttack(IReadOnlyList<int> damage, AttackData attack)
        {
            // BaseUnitData.Value clamps the index to the table, and Math.Clamp throws when the
            // table is empty. Skipping it also puts a kind's second attack at position 0 when it
            // has no first.
            if (damage.Count > 0)
            {
                attack.Damage = LogicGeneral.CalcUnitDamage(BaseUnitData.Value(damage, level - 1), levelToPlay, enemy);
                attacks.Add(attack);
            }
        }
    }

    private static BaseUnitData Complete(BaseUnitData unit, IReadOnlyList<BaseSkillData>? skills)
    {
        // A hidden kind keeps its UnlockValue as written and gets no skills.
        if (!unit.Visible)
        {
            return unit;
        }

        // A level unlock of 4 in the text becomes 5 here; an arena rank stays as it is.
        return unit with
        {
            UnlockValue = unit.UnlockType == IDs.UnlockByLevel ? unit.UnlockValue + 1 : unit.UnlockValue,
            MySkills = skills is null || unit.SkillId.Count == 0 ? null : LinkSkills(unit, skills),
        };
    }

    private static SkillManager LinkSkills(BaseUnitData unit, IReadOnlyList<BaseSkillData> skills)
    {
        var manager = new SkillManager();
        // Zip pairs by position and stops at the shorter list, so an id without a value is
        // dropped, as is one that the skill list lacks.
        foreach ((int id, float value) in unit.SkillId.Zip(unit.SkillValue))
        {
            if (skills.FirstOrDefault(skill => skill.Id == id) is { } record)
            {
                manager.Add(new SkillData(record, value));
            }
        }

        return manager;
    }
}
