/*
 * Turns the skill, unit and level texts into records and throws a ContentException at the first
 * broken rule. The three readers build on each other: units are checked against the skills already
 * read, and levels against the catalogue made from the units. Within a reader the rules run in the
 * order written, and later ones may rely on what earlier ones established.
 */
namespace Ovanti.Data;

/// <summary>Reads the skills, units and levels, and refuses whatever a battle could not be fought with.</summary>
internal static class CatalogueCheck
{
    /// <summary>
    /// ValuesRead sets only a minimum, so a list with spare entries passes.
    /// </summary>
    public static IReadOnlyList<BaseSkillData> ReadSkills(ContentText text) => new CheckedList<BaseSkillData>(text)
        .UniqueIds(skill => skill.Id)
        .Between("condition", IDs.SkillConditionAttack, IDs.SkillConditionHit, skill => skill.Condition)
        .Each("value", "has too few entries for the skill", skill => skill.Value.Count >= ValuesRead(skill.Id))
        .Records;

    public static IReadOnlyList<BaseUnitData> ReadUnits(ContentText text, IReadOnlyList<BaseSkillData> skills)
    {
        // Held in a variable because the counterClass rule below compares each unit with the whole
        // list, itself included.
        var units = new CheckedList<BaseUnitData>(text);
        units
            .UniqueIds(unit => unit.Id)
            .Between("rarity", IDs.RarityCommon, IDs.RarityLegendary, unit => unit.Rarity)
            .Between("unitClass", IDs.UnitClassMelee, IDs.UnitClassFly, unit => unit.UnitClass)
            .Each("hp", "must list numbers above 0", unit => unit.Hp.Count > 0 && unit.Hp.All(hp => hp > 0))
            .Each("count", "must list 1, 2, 3, 4 or 9", unit => unit.Count.Count > 0 && unit.Count.All(HasFormation))
            .Each("speed", "must be above 0", unit => unit.Speed > 0)
            .Each("attack1Dmg", "or attack2Dmg is needed", unit => unit.Attack1Dmg.Concat(unit.Attack2Dmg).Any())
            .Each("attack1Speed", "must be above 0", unit => unit.Attack1Dmg.Count == 0 || unit.Attack1Speed > 0)
            .Each("attack2Speed", "must be above 0", unit => unit.Attack2Dmg.Count == 0 || unit.Attack2Speed > 0)
            .Each("skillID", "names an unknown skill", unit => unit.SkillId.All(id => skills.Any(s => s.Id == id)))
            .Each("skillValue", "needs one entry for each skill", unit => unit.SkillValue.Count == unit.SkillId.Count)
            .Each("counterClass", "allows an endless battle", unit => units.Records.All(other => Fight(unit, other)));

        // The starting army, the tutorial, the first chest, the jeep and every fallback draw name these in code.
        foreach (int id in Constants.DefaultUnitId.AddRange(IDs.UnitRifleman, IDs.UnitGiant, IDs.UnitJeepSummoner))
        {
            // Being listed is not enough: a record with this id whose Available is false fails
            // too.
            units.Whole($"unit {id} must be available", list => list.Any(unit => unit.Id == id && unit.Available));
        }

        // Tested on the list as a whole, since one matching unit suffices.
        units.Whole("a rare unit must be unlocked when the daily gift opens", list => list.Any(IsFirstGift));
        return units.Records;
    }

    /// <summary>
    /// The levels sit in an object's "data" field, not in a bare list. The data rule must come
    /// first: it rules out null groups, which the rules after it would dereference.
    /// </summary>
    public static IReadOnlyList<LevelData> ReadLevels(ContentText text, BaseUnitDataManager catalogue) =>
        new CheckedList<LevelData>(text, hasDataField: true)
            .Whole("must hold a level", levels => levels.Count > 0)
            .Each("data", "must list groups", level => level.Data.Count > 0 && level.Data.All(g => g is not null))
            .Each("groupId", "must be a square from 1 to 25, used once", HasDistinctSquares)
            .Each("unitId", "names an unknown unit", level => level.Data.All(g => catalogue.Find(g.UnitId) is not null))
            .Each("level", "must be from 1 to 9", level => level.Data.All(HasValidLevel))
            .Records;

    /// <summary>
    /// Gives the least number of entries a skill's value list needs. A skill that begins to read a
    /// further entry needs its number raised here, or a short list would pass the check.
    /// </summary>
    private static int ValuesRead(int skillId) => skillId switch
    {
        IDs.SkillThrowMolotov => 7,
        IDs.SkillEarthShake => 4,
        IDs.SkillSuicide or IDs.SkillSniperShoot => 3,
        IDs.SkillHealing or IDs.SkillRage or IDs.SkillExecutioner => 2,
        IDs.SkillBombBarrel => 1,
        _ => 0,
    };

    private static bool HasFormation(int count) => count is 1 or 2 or 3 or 4 or 9;

    private static bool HasValidLevel(UnitGroupData group) => group.Level is >= 1 and <= Constants.RedMaxLevel;

    /// <summary>
    /// One direction is enough: if only the first can target the second, the pair still passes. A
    /// unit paired with itself must be able to target its own kind.
    /// </summary>
    private static bool Fight(BaseUnitData one, BaseUnitData other) =>
        one.CanSelectTarget(other) || other.CanSelectTarget(one);

    /// <summary>
    /// The unlock level must lie strictly below DailyRewardLevelUnlock; a unit unlocking exactly at
    /// that level does not count.
    /// </summary>
    private static bool IsFirstGift(BaseUnitData unit) => unit is
    {
        Available: true,
        Visible: true,
        Rarity: IDs.RarityRare,
        UnlockType: IDs.UnlockByLevel,
        UnlockValue: < Constants.DailyRewardLevelUnlock,
    };

    private static bool HasDistinctSquares(LevelData level)
    {
        // Add returns false for a square already in the set, so squares 3, 7, 3 fail at the third
        // group. The set is made anew for each level, so different levels may use the same
        // squares.
        HashSet<int> taken = [];
        return level.Data.All(group => group.GroupId is >= 1 and <= SlotManager.MaxSlot && taken.Add(group.GroupId));
    }
}
