/*
 * Sends every kind in the shipped catalogue, with ordinary and extreme levels and squares, through
 * the army text and its parser into a battle that must end within 120 seconds.
 */
namespace Ovanti.Battle.Tests;

public sealed class OutsideArmyTests
{
    [Theory]
    [InlineData(0, 99)]
    [InlineData(0, 0)]
    [InlineData(10, -7)]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(int.MaxValue, int.MinValue)]
    public void NoLevelOrSquareFromTheServerBreaksOrStallsABattle(int level, int square)
    {
        // Up to eight kinds share a battle, all on the same square, so crowding is tried too.
        foreach (BaseUnitData[] kinds in new GameContent(DataSetup.ShippedAssets).Catalogue.DataList.Chunk(8))
        {
            using var skirmish = new Skirmish();
            string text = ArmyText.Write(kinds.Select(kind => new UnitGroupData(square, kind.Id, level)));

            skirmish.Deploy(Skirmish.Army(1, 1, 2, 3, 4), BattleInfo.ParseUnit(text).Data);
            skirmish.Start();

            skirmish.Test.RunUntil(() => skirmish.IsOver, seconds: 120);
        }
    }
}
