/*
 * Checks whom a soldier chooses to attack and how it places itself towards that enemy. The choice
 * is partly random, so the tests compare sets: Picks asks the same soldier again and again and
 * returns the distinct indices it chose from the enemies, in ascending order. The later tests
 * cover turning on the spot and backing away.
 */
namespace Ovanti.Battle.Tests;

public sealed class TargetingTests : BattleTest
{
    [Theory]
    [InlineData(IDs.UnitRifleman, new[] { 10f, 11, 12, 13 }, new[] { 0, 1 })]
    [InlineData(IDs.UnitRifleman, new[] { 43f, 40, 42.4f }, new[] { 1, 2 })]
    [InlineData(IDs.UnitRifleman, new[] { 8.7f, 8, 8.1f, 8.2f, 8.3f, 8.4f, 8.5f }, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(IDs.UnitJeep, new[] { 6.9f, 7, 8.5f, 9 }, new[] { 2, 3 })]
    [InlineData(IDs.UnitJeep, new[] { 8.9f, 8.8f, 8.7f, 8.6f, 8.5f }, new[] { 0, 1, 2, 3 })]
    public void TargetsAreDrawnFromThoseThatScoreAboutAsWellAsTheBest(int unitId, float[] depths, int[] expected)
    {
        Soldier[] enemies = File(depths);

        // The margin grows with distance: a rifleman whose best is at 10 also takes 11 but not 12,
        // while a best at 40 lets in 42.4 but not 43. The jeep prefers the farthest, and takes 8.5
        // beside 9 but not behind four better ones.
        Assert.Equal(expected, Picks(Field.Blue(unitId, 0, 0), enemies));
    }

    [Theory]
    [InlineData(IDs.UnitKnifeman, IDs.UnitJetpack, IDs.UnitKnifeman)]
    [InlineData(IDs.UnitBomber, IDs.UnitJetpack, IDs.UnitKnifeman)]
    [InlineData(IDs.UnitHelicopter, IDs.UnitKnifeman, IDs.UnitJetpack)]
    [InlineData(IDs.UnitDog, IDs.UnitKnifeman, IDs.UnitRifleman)]
    [InlineData(IDs.UnitDog, IDs.UnitRobot, IDs.UnitRifleman)]
    public void SomeKindsPassOverANearerEnemy(int unitId, int nearKind, int farKind)
    {
        Soldier[] enemies = [Dummy(0, 3, nearKind), Dummy(0, 7, farKind)];

        Assert.Equal([1], Picks(Field.Blue(unitId, 0, 0), enemies));
    }

    [Fact]
    public void AheadCountsAsNearerThanAsideAndAMinerShunsMiners()
    {
        Soldier[] enemies = [Dummy(4, 0), Dummy(0, 6), Dummy(0, 9, IDs.UnitMiner)];

        // The enemy ahead is 6 away and the one aside only 4, yet the one aside is never drawn.
        Assert.Equal([1], Picks(Field.Blue(IDs.UnitRifleman, 0, 0), enemies));
        Assert.Equal([1], Picks(Field.Blue(IDs.UnitMiner, 0, 0), enemies));
    }

    [Theory]
    [InlineData(1, 9)]
    [InlineData(1.2f, 1)]
    public void AnEnemyInsideTheMinimumRangeIsALastResort(float first, float second)
    {
        // An enemy at 1 is passed over for one at 9. With both too near, at 1.2 and 1, the nearer
        // is taken rather than none.
        Assert.Equal([1], Picks(BomberWithOneAttack(0), File(first, second)));
    }

    [Theory]
    [InlineData(IDs.UnitRifleman, true)]
    [InlineData(IDs.UnitHelicopter, false)]
    [InlineData(IDs.UnitBalloon, false)]
    [InlineData(IDs.UnitRobot, false)]
    public void OnlyPeopleTurnOnTheSpotToFaceAPointUnlessMadeTo(int unitId, bool turns)
    {
        Soldier soldier = Still(Field.Blue(unitId, 0, 0));
        Vector3 aside = new(5, 0, 0);

        soldier.TurnToTarget(aside);
        for (int step = 0; step < Clock.StepsPerSecond; step++)
        {
            // Updated by hand for one second. The forced turn below is checked without any update,
            // so it must be immediate.
            soldier.OnManagedUpdate(Clock.StepSeconds);
        }

        Assert.Equal(turns, Vector3.Dot(soldier.Transform.Forward, Vector3.UnitX) > 0.99f);
        soldier.TurnToTarget(aside, force: true);
        Assert.True(Vector3.Dot(soldier.Transform.Forward, Vector3.UnitX) > 0.99f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-10, false)]
    public void ASoldierBacksAwayFromATargetThatIsTooNearUnlessItIsAtTheRear(float z, bool retreats)
    {
        Soldier bomber = BomberWithOneAttack(z);
        Dummy(0, z + 1);
        Field.Start();

        Test.Run(1.5f);

        // In the open it gives up more than 1 of ground in 1.5 s; at -10 it has no room to. It
        // attacks in neither case.
        Assert.Equal(retreats, bomber.Position.Z < z - 1);
        Assert.NotEqual(SoldierState.Attack, bomber.State);
    }

    /// <summary>Without its second attack, it has nothing for an enemy at arm's length.</summary>
    private Soldier BomberWithOneAttack(float z)
    {
        Soldier bomber = Field.Blue(IDs.UnitBomber, 0, z);
        bomber.SetData(new UnitData(bomber.UnitData.BaseData, 1, Plenty, [bomber.UnitData.AttackDatas[0]])).OnSpawned();
        return bomber;
    }

    private static int[] Picks(Soldier chooser, Soldier[] enemies) =>
    [
        .. Enumerable.Range(0, 200)
            .Select(_ =>
            {
                chooser.FindTarget(instantly: true);
                // Having no target gives -1, which would show up in the result as an index that no
                // test expects.
                return Array.IndexOf(enemies, chooser.CurrentTarget);
            })
            .Distinct()
            .Order(),
    ];
}
