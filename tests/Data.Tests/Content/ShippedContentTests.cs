/*
 * Holds the shipped content to the balance and pacing that the game relies on, so an edit to the
 * data files can fail here without any change to code. All tests read one GameContent, loaded once
 * and only queried. The limits are ranges where the numbers may be tuned and exact values where
 * other code or screens depend on them.
 */
namespace Ovanti.Data.Tests;

public sealed class ShippedContentTests
{
    private static readonly GameContent Content = new(DataSetup.ShippedAssets);

    private static IReadOnlyList<BaseUnitData> Units => Content.Catalogue.DataList;

    /// <summary>
    /// UnlockValue is the catalogue's value, which for these visible kinds is one above the number
    /// in the file.
    /// </summary>
    private static IEnumerable<BaseUnitData> UnlockedByLevel =>
        Content.Catalogue.AllVisibleUnits.Where(unit => unit.UnlockType == IDs.UnlockByLevel);

    [Fact]
    public void EveryKindAndSkillIsInUse()
    {
        Assert.Equal(Enumerable.Range(1, 32), Units.Select(unit => unit.Id));
        Assert.Equal(IDs.UnitJeepSummoner, Assert.Single(Units, unit => !unit.Visible).Id);
        Assert.Equal(Enumerable.Range(1, 12), Units.SelectMany(unit => unit.SkillId).Distinct().Order());
        Assert.Equal([1, 2, 3, 4], Content.Catalogue.AllVisibleUnits.Select(u => u.UnlockType).Distinct().Order());
        Assert.Equal([1, 2, 3, 4], Constants.DefaultUnitId.Select(id => Kind(id).Rarity));
    }

    /// <summary>
    /// The ratio compares whole squads, health or damage times soldiers. Going from 1 soldier with
    /// 100 to 2 with 110 gives 2.2, which is in range. The separate check that the table rises
    /// keeps a bigger squad from hiding weaker soldiers.
    /// </summary>
    [Fact]
    public void AMergedUnitIsWorthAboutTheTwoItWasMadeFromAndEverySoldierGains() => Assert.All(Units, unit =>
    {
        foreach (IReadOnlyList<int> table in new[] { unit.Hp, unit.Attack1Dmg })
        {
            Assert.Equal(9, table.Count);
            for (int i = 1; i < table.Count; i++)
            {
                Assert.True(table[i] > table[i - 1]);
                Assert.InRange((double)table[i] * unit.Count[i] / (table[i - 1] * unit.Count[i - 1]), 1.75, 2.45);
            }
        }
    });

    /// <summary>
    /// Integer division drops the remainder. With 24 bullets, 26 damage deals 24 and passes, while
    /// 47 also deals 24 and would fail. The unit is made as an enemy at level 1, where damage is
    /// reduced and the loss weighs most.
    /// </summary>
    [Theory]
    [InlineData(IDs.UnitAk47, 3)]
    [InlineData(IDs.UnitFlamethrower, 8)]
    [InlineData(IDs.UnitMinigun, 24)]
    public void DamageSharedAmongBulletsLosesLittleAtHalfStrength(int unitId, int bullets)
    {
        int damage = Content.Catalogue.CreateUnit(unitId, 1, 1, enemy: true)!.AttackDatas[0].Damage;

        Assert.InRange(damage / bullets * bullets, damage * 0.9, damage);
    }

    [Fact]
    public void KindsThatCannotHurtFlyersLeaveThemAlone() => Assert.All(
        [IDs.UnitBomber, IDs.UnitScientist, IDs.UnitFlamethrower, IDs.UnitJeep, IDs.UnitMotorcycle],
        id => Assert.False(Kind(id).CanSelectTarget(Kind(IDs.UnitHelicopter))));

    [Fact]
    public void NewKindsKeepComingOneAtATime()
    {
        int FirstOf(int rarity) => UnlockedByLevel.Where(unit => unit.Rarity == rarity).Min(unit => unit.UnlockValue);
        int[] levels = [.. UnlockedByLevel.Select(unit => unit.UnlockValue).Order()];

        Assert.Equal((1, 3), (Kind(IDs.UnitKnifeman).UnlockValue, Kind(IDs.UnitRifleman).UnlockValue));
        Assert.Equal((1, 2), (Kind(IDs.UnitRifleman).Rarity, Kind(IDs.UnitGiant).Rarity));
        Assert.InRange(FirstOf(IDs.RarityRare), 1, 8);
        Assert.InRange(FirstOf(IDs.RarityEpic), 1, 25);
        Assert.InRange(FirstOf(IDs.RarityLegendary), 1, 50);
        // A gap of at least 1 means that no two kinds unlock at the same level, and at most 10
        // bounds the wait for the next.
        Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, 10));
        Assert.InRange(levels[^1], 140, 160);
    }

    /// <summary>
    /// A kind unlocked at level 10 must first appear in levels 7 to 10. First throws if a kind
    /// never appears, so that fails too.
    /// </summary>
    [Fact]
    public void EachKindIsFirstMetJustBeforeItUnlocks() => Assert.All(UnlockedByLevel, unit =>
    {
        int firstMet = Content.Levels.First(level => level.Data.Exists(group => group.UnitId == unit.Id)).Level;

        Assert.InRange(firstMet, unit.UnlockValue - 3, unit.UnlockValue);
    });

    /// <summary>
    /// The last level may tie with the strongest of its ten, but each chapter's total must be
    /// strictly greater than the one before.
    /// </summary>
    [Fact]
    public void EveryChapterEndsOnItsStrongestArmyAndOutdoesTheLast()
    {
        int[][] chapters = [.. Content.Levels.Select(Strength).Chunk(10)];

        Assert.Equal(Enumerable.Range(1, 200), Content.Levels.Select(level => level.Level));
        Assert.All(chapters, chapter => Assert.Equal(chapter.Max(), chapter[^1]));
        Assert.All(chapters.Zip(chapters.Skip(1)), pair => Assert.True(pair.Second.Sum() > pair.First.Sum()));
    }

    /// <summary>
    /// Levels are numbered from 1, so skipping UnlockValue - 1 starts at the very level where the
    /// jetpack unlocks. From there on, some enemy group must be able to target it.
    /// </summary>
    [Fact]
    public void NoLevelFallsToASingleFlyer() => Assert.All(
        Content.Levels.Skip(Kind(IDs.UnitJetpack).UnlockValue - 1),
        level => Assert.Contains(level.Data, group => Kind(group.UnitId).CanSelectTarget(Kind(IDs.UnitJetpack))));

    [Fact]
    public void TheTablesHaveTheShapesThatTheScreensDraw()
    {
        // Rows alternate between Pass 0 and Pass 1, starting with 0.
        Assert.All(Content.ArenaTrack.Rewards.Index(), row => Assert.Equal(row.Index % 2, row.Item.Pass));
        Assert.Equal(Enumerable.Range(1, 19), Content.Packs.Select(pack => pack.Id));
        Assert.Equal(Constants.ShopGemValues, Content.Packs.Take(3).Select(pack => pack.Gem));
        Assert.Equal([0, 1, 2], Content.Missions.Select(quest => quest.Diff).Distinct().Order());
    }

    private static BaseUnitData Kind(int id) => Content.Catalogue.Find(id)!;

    /// <summary>
    /// Adds up the groups by rarity and level only, as a relative measure for comparing levels.
    /// </summary>
    private static int Strength(LevelData level) =>
        level.Data.Sum(group => LogicGeneral.CalcUnitStrength(Kind(group.UnitId).Rarity, group.Level));
}
