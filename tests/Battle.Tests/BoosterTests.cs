/*
 * Triggers the three boosters through the event bus during a staged battle and checks whom they
 * reach, how strongly, and what is reported to the analytics. Still soldiers keep the health
 * changes down to those the booster makes, and KnifemanHp is the measure for both healing and bomb
 * damage.
 */
namespace Ovanti.Battle.Tests;

public sealed class BoosterTests : BattleTest
{
    private static int KnifemanHp =>
        LogicGeneral.GetCard(IDs.UnitKnifeman)!.HpByLevel(LogicGeneral.CalcBoosterLevel(Skirmish.EvenLevel));

    [Fact]
    public void SupportArrivesBehindTheLastOccupiedRowAndFights()
    {
        Still(Field.Blue(IDs.UnitKnifeman, x: 5));
        Soldier enemy = Dummy();
        Field.Start();

        Use(0);

        // The soldier already on the field is skipped. A square can hold several soldiers, so
        // Distinct reduces them to one entry per kind and square.
        Assert.Equal(
            [(IDs.UnitKnifeman, 2, 2), (IDs.UnitRifleman, 3, 2)],
            Manager.BlueSoldiers.Skip(1).Select(s => (s.UnitData.Id, s.BoardRow, s.BoardColumn)).Distinct());
        Test.RunUntil(() => !enemy.IsFullHp);
    }

    [Fact]
    public void TheMedKitHealsTheWoundedCrowdTenTimes()
    {
        Still(Field.Blue(IDs.UnitKnifeman, 0, -10));
        Soldier wounded = Still(Field.Blue(IDs.UnitJetpack, 3, -3));
        Soldier enemy = Dummy(3, -2);
        wounded.CurHp = enemy.CurHp = 1;
        Field.Start();

        Use(1);

        // The window of 13 seconds must contain exactly ten heals, so an eleventh within it would
        // fail too. Each is a tenth of KnifemanHp, with the fraction dropped.
        Assert.Equal(Enumerable.Repeat(-KnifemanHp / 10, 10), HitsOn(wounded, 13));
        Assert.Equal(1, enemy.CurHp);
    }

    [Fact]
    public void TheBombFallsOnTheDensestCrowdAndShakesTheCamera()
    {
        Still(Field.Blue(IDs.UnitKnifeman));
        Soldier loner = Dummy(0, 10);
        Soldier[] crowd = [Dummy(3, 2), Dummy(4.2f, 2), Dummy(4.2f, 3.2f)];
        Field.Start();

        Use(2);
        Test.RunUntil(() => !crowd[0].IsFullHp);
        // The camera is read a few steps after the blast, while it is displaced, and again a
        // second later, when it must be back.
        Test.Step(3);

        Assert.Equal((KnifemanHp, 0), (Lost(crowd[0]), Lost(loner)));
        Assert.NotEqual(Vector3.Zero, Camera.Main!.Transform.LocalPosition);
        Test.Run(1);
        Assert.Equal(0, Camera.Main.Transform.LocalPosition.Length(), 4);
    }

    [Fact]
    public void WithoutACrowdTheSoldierNearestTheCentreLineIsChosen()
    {
        // Each differs from the next by less than half a unit, which a rounded comparison would call equal.
        List<Soldier> scattered = [.. Enumerable.Range(0, 8).Select(i => Dummy(2.1f - (0.3f * i), -10 + (2.5f * i)))];
        // X falls from 2.1 to about 0 along the list, so the soldier nearest the line comes last
        // and taking the first candidate would fail.
        Soldier central = scattered[^1];

        Assert.Same(central, BoosterAim.SelectTargetToDestroy(scattered));
        Assert.Null(BoosterAim.SelectTargetToHeal([]));
    }

    [Fact]
    public void EachBoosterAndARetryAreReportedToTheAnalytics()
    {
        var reports = new Reports();
        // Provided before the boosters are used, so that the reports reach this recorder.
        Field.World.Provide<IEconomyAnalytics>(reports);
        Still(Field.Blue(IDs.UnitKnifeman));
        Dummy();
        Field.Start();

        Use(0);
        Use(1);
        Use(2);
        Field.World.Messages.Send(OvanGameEvents.EventRetryGame);

        Assert.Equal(["booster_support", "booster_med_kit", "booster_bomb", "level 20"], reports.Heard);
    }

    private static void Use(int booster) => Events.Instance.Raise(new EventUseBooster(booster));

    /// <summary>
    /// Each callback leaves its own text, so an unexpected report would also break the comparison
    /// of the list.
    /// </summary>
    private sealed class Reports : IEconomyAnalytics
    {
        public List<string> Heard { get; } = [];

        public void OnLevelPlayed(int level) => Heard.Add($"level {level}");

        public void UsePowerup(string boostName) => Heard.Add(boostName);

        public void OnClaimDailyReward(int retention) => Heard.Add("gift");

        public void OnPurchaseIap(string package) => Heard.Add("purchase");

        public void QuestCompleted(int slotIndex) => Heard.Add("quest");
    }
}
