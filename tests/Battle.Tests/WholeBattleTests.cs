/*
 * Fights whole battles to find what single-unit tests miss: kinds that never reach an enemy,
 * pairings that never end, soldiers who leave the field and battles that do not repeat.
 * DeployMixed clears the field, reseeds and deploys; Fight then starts the battle and steps it to
 * its end, checking bounds on the way. Record joins the two and turns the outcome into text for
 * comparison.
 */
namespace Ovanti.Battle.Tests;

public sealed class WholeBattleTests : BattleTest
{
    /// <summary>
    /// Seconds of battle time within which a fight has to be decided.
    /// </summary>
    private const float LongestBattle = 150;

    private static readonly int[] Kinds = [.. Enumerable.Range(1, UnitModels.Count)];

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 9)]
    public void EveryKindMovesAndDealsDamage(bool blue, int level)
    {
        Assert.All(Kinds, unitId =>
        {
            Soldier soldier = blue ? Field.Blue(unitId, 0, -7, level) : Field.Red(unitId, 0, -7, level);
            Soldier victim = Still(blue ? Field.Red(IDs.UnitKnifeman, 0, 7) : Field.Blue(IDs.UnitKnifeman, 0, 7));
            // Both sides start at -7 here and have to advance towards +Z, but a red soldier spawns
            // facing the other way.
            soldier.Transform.Rotation = Quaternion.Identity;
            Field.Start();
            Test.RunUntil(() => !victim.IsFullHp);
            Assert.True(soldier.Position.Z > -6.5f);
            Field.Quit();
        });
    }

    [Fact]
    public void EveryPairingEndsInAResult()
    {
        Assert.All(Kinds.SelectMany(blue => Kinds, (blue, red) => (blue, red)), pair =>
        {
            // Spreads levels 1 to 5 over the pairings: blue 2 against red 3 gives 17 % 5 = 2, so
            // level 3.
            int level = 1 + (((pair.blue * 7) + pair.red) % 5);
            Field.Quit();
            Field.Deploy(Skirmish.Army(pair.blue, level, 7), Skirmish.Army(pair.red, level, 9));
            Fight();
        });
    }

    [Fact]
    public void MixedArmiesStayOnTheFieldAndTheirDeadAreClearedAway()
    {
        Assert.All(Enumerable.Range(1, 6), seed =>
        {
            DeployMixed(seed);
            Fight();
            // Gives the dead time to be taken off the manager's lists, which then hold the living
            // alone.
            Test.Run(6);
            Assert.Equal(Field.Living.Count(), Manager.BlueSoldiers.Count + Manager.RedSoldiers.Count);
            Assert.All(Field.Living, soldier => Assert.Equal(SoldierState.Victory, soldier.State));
            Assert.All(Field.Living, soldier => Assert.True(IsInBounds(soldier)));
        });
    }

    [Fact]
    public void ASeedRepeatsItsBattleEvenOnPooledObjects()
    {
        string first = Record(seed: 1);

        // Quitting in the thick of a fight leaves the pools full of stunned, poisoned and half-done things.
        DeployMixed(seed: 1);
        Field.Start();
        Test.Run(3.5f);

        // A different seed must read differently, or the equality below would prove nothing.
        Assert.NotEqual(first, Record(seed: 2));
        Assert.Equal(first, Record(seed: 1));
    }

    private static bool IsInBounds(Soldier soldier) =>
        BattlePrefabs.Field.Clamp(soldier.Position.Ground) == soldier.Position.Ground
        && soldier.Position.Y is >= 0 and <= 2;

    private void DeployMixed(int seed)
    {
        Field.Quit();
        // Reseeded before deploying, because spawning already draws random numbers.
        Field.World.Random.Reseed(seed);
        (UnitGroupData[] blue, UnitGroupData[] red) = Skirmish.EveryKind(seed);
        Field.Deploy(blue, red);
    }

    private int Fight()
    {
        Field.Start();
        int steps = 0;
        Test.RunUntil(
            () =>
            {
                // Counts every step but checks the bounds on each 30th. The total becomes part of
                // the record, so battles of different length differ.
                if (++steps % 30 == 0)
                {
                    Assert.DoesNotContain(Field.Living, soldier => soldier.IsOnField && !IsInBounds(soldier));
                }

                return Field.IsOver;
            },
            LongestBattle);
        return steps;
    }

    private string Record(int seed)
    {
        DeployMixed(seed);
        int steps = Fight();
        return $"{steps}: {string.Join(", ", Field.Living.Select(soldier => (soldier.CurHp, soldier.Position)))}";
    }
}
