/*
 * Checks the kinds that break the common rules of movement, attack or death, such as vehicles,
 * flyers, the miner and the engineer. A unit is placed with an enemy that mostly just stands
 * there, and the test waits for one stage after another of its manoeuvre, each with a time limit
 * where the timing matters. Units spawned straight through the manager are prepared for battle by
 * hand before the start. Damage is compared with the unit's own attack or skill values, so the
 * tests hold when those are retuned.
 */
namespace Ovanti.Battle.Tests;

public sealed class SpecialUnitTests : BattleTest
{
    [Theory]
    [InlineData(true, 7, -5.475f, -1.287f)]
    [InlineData(false, 14, 5.475f, 2.887f)]
    public void AJeepSwingsOutRoundItsOwnRanks(bool blue, int square, float x, float z)
    {
        Soldier jeep = Manager.SpawnUnit(new UnitGroupData(square, IDs.UnitJeep, 1), blue, hasPlaceFx: false)[0];
        jeep.PrepareForTheBattle();
        Soldier enemy = Still(blue ? Field.Red(IDs.UnitGuard, 0, 6) : Field.Blue(IDs.UnitGuard, 0, -6));
        Field.Start();

        // First the turning point beside the ranks, within 1 of it, then the end of the run, where
        // the jeep blows itself up on the enemy.
        Test.RunUntil(() => Vector3.Distance(jeep.Position, new Vector3(x, 0, z)) < 1, seconds: 2);
        Test.RunUntil(() => !jeep.IsAlive, seconds: 6);

        // Half a point is allowed because hit points are whole numbers and the product need not
        // be.
        Assert.Equal(jeep.SkillController.Find(IDs.SkillSuicide)!.ConfigValue * jeep.AtkDamage, Lost(enemy), 0.5f);
    }

    [Fact]
    public void TheLastJeepShotDeadLeavesItsCrewToFightOn()
    {
        Soldier jeep = Field.Blue(IDs.UnitJeep);
        Dummy();
        Field.Start();

        jeep.GetHit(Plenty, DamageType.Bullet);

        // The crew has to be on the field before the death is judged; otherwise blue would have
        // nobody left and lose here.
        Assert.Equal(BattleState.Run, Manager.GameState);
        Assert.NotEmpty(Manager.BlueSoldiers);
        Assert.All(Manager.BlueSoldiers, crew => Assert.Equal(IDs.UnitJeepSummoner, crew.UnitData.Id));
        // The crew cannot be hurt at first, which lets it outlive the blast that it came from. By
        // 1.6 s this has worn off.
        Assert.False(Manager.BlueSoldiers[0].GetHit(1, DamageType.Bullet));
        Test.Run(1.6f);
        Assert.True(Manager.BlueSoldiers[0].GetHit(1, DamageType.Bullet));
    }

    [Fact]
    public void TwoJeepsThatSetEachOtherOffEachLeaveOneCrew()
    {
        (Soldier blue, Soldier red) = (Field.Blue(IDs.UnitJeep, 0, -1), Field.Red(IDs.UnitJeep, 0, 1));
        Field.Start();
        // With 1 hit point left, red dies of blue's blast and goes off in turn, all inside the one
        // call below. Each crew must survive the other side's blast.
        red.CurHp = 1;

        blue.GetHit(Plenty, DamageType.Bullet);

        int crew = GameData.Instance.SlotManager.GetMaxUnitASlot(IDs.UnitJeepSummoner, 1);
        Assert.Equal((crew, crew), (Manager.BlueSoldiers.Count, Manager.RedSoldiers.Count));
    }

    [Fact]
    public void AMotorcycleChargesThroughItsTargetAndBackAgain()
    {
        Soldier bike = Field.Blue(IDs.UnitMotorcycle);
        Soldier victim = Dummy(0, 0);
        victim.SetData(victim.UnitData);
        Field.Start();

        for (int lap = 0; lap < 2; lap++)
        {
            Test.RunUntil(() => bike.Position.Z > victim.Position.Z + 3, seconds: 4);
            Test.RunUntil(() => bike.Position.Z < victim.Position.Z - 3, seconds: 4);
        }

        // Two laps are four passes. The bounds allow from one blow a lap to two blows a pass.
        Assert.InRange(Lost(victim), 2 * bike.AtkDamage, 8 * bike.AtkDamage);
    }

    [Theory]
    [InlineData(4, 3.875f)]
    [InlineData(2, -3.875f)]
    public void AJetpackFliesRoundTheFlankToBehindTheDeepestEnemy(int square, float sideX)
    {
        Soldier jetpack = Manager.SpawnUnit(new UnitGroupData(square, IDs.UnitJetpack, 1), true, hasPlaceFx: false)[0];
        jetpack.PrepareForTheBattle();
        Soldier[] file = File(3, 7);
        Field.Start();
        // It is at flying height as soon as the battle starts, before a single step.
        Assert.Equal(1.5f, jetpack.Position.Y, 3);

        Test.RunUntil(() => MathF.Abs(jetpack.Position.X - sideX) < 0.3f, seconds: 4);
        Test.RunUntil(() => jetpack.Position.Z > 8, seconds: 4);
        // Nobody may be hurt on the way round. The first to suffer is then the enemy at depth 7,
        // not the nearer one at 3, and by then the speed is back to normal.
        Assert.All(file, enemy => Assert.True(enemy.IsFullHp));

        Test.RunUntil(() => !file[1].IsFullHp);
        Assert.Equal(jetpack.UnitData.Speed, jetpack.UnitSpeed);
    }

    [Fact]
    public void AHelicopterFallsWhenItDiesAndIsParkedAgainWhenReused()
    {
        Soldier helicopter = Field.Blue(IDs.UnitHelicopter);
        Test.Run(1);
        // The body moves within the model, so a reused helicopter must find it back at zero,
        // whatever height the last one died at.
        Assert.Equal(2, helicopter.Model.Body.Position.Y, 3);

        helicopter.BeKilled();
        Test.Run(0.5f);
        Assert.Equal(0, helicopter.Model.Body.Position.Y, 3);

        Field.Quit();
        Assert.Equal(Vector3.Zero, Manager.SpawnUnit(IDs.UnitHelicopter, 1, blue: true).Model.Body.Position);
    }

    [Theory]
    [InlineData(false, SoldierState.Move)]
    [InlineData(true, SoldierState.Victory)]
    public void AMinerComesUpBehindItsTargetEvenIfTheBattleIsWonMeanwhile(bool won, SoldierState expected)
    {
        Soldier miner = Field.Blue(IDs.UnitMiner);
        Soldier victim = Dummy(0, 6);
        Field.Start();

        Test.RunUntil(() => miner.State == SoldierState.Hide, seconds: 1);
        Assert.False(miner.CanBeAttacked);
        if (won)
        {
            victim.BeKilled();
        }

        // Height 0 means fully out of the ground, past the victim at 6. A victory won meanwhile
        // must not leave the miner buried: he surfaces first and then celebrates.
        Test.RunUntil(() => miner.Position.Y == 0, seconds: 0.6f);
        Assert.InRange(miner.Position.Z, 6.5f, 7.5f);
        Assert.Equal(expected, miner.State);
    }

    [Fact]
    public void AnEngineersBarrelBlowsUpTwoSecondsAfterHisDeath()
    {
        Soldier engineer = Field.Blue(IDs.UnitEngineer, 0, 0);
        (Soldier friend, Soldier enemy) = (Still(Field.Blue(IDs.UnitKnifeman, -0.8f, 0)), Dummy(0.8f, 0));

        engineer.BeKilled();

        // This wait moves the clock too, so the next one covers 1.9 s to 4.9 s and must hold
        // exactly one hit. The friend stands just as near and is spared.
        Assert.Empty(HitsOn(enemy, 1.9f));
        float factor = engineer.SkillController.Find(IDs.SkillBombBarrel)!.ConfigValue;
        Assert.Equal([Rounding.Nearest(factor * engineer.AtkDamage)], HitsOn(enemy, 3));
        Assert.True(friend.IsFullHp);
    }

    [Fact]
    public void AKnifemansOpeningBlowIsUsedOnlyOnce()
    {
        // The opening blow is given by chance at spawning, so knifemen are spawned until one has
        // it, 20 at most.
        Soldier knifeman = Enumerable.Range(0, 20)
            .Select(_ => Field.Blue(IDs.UnitKnifeman))
            .First(soldier => soldier.ForceAttackType is not null);

        knifeman.Fires(null);
        Assert.Equal(1, knifeman.Animator.GetFloat(OvanGameLayer.AnimHashAttackType));
        knifeman.Fires(null);
        Assert.Equal(0, knifeman.Animator.GetFloat(OvanGameLayer.AnimHashAttackType));
    }

    [Fact]
    public void ATankTurnsItsHullToItsTargetBeforeItsAttackStarts()
    {
        Soldier tank = Still(Field.Blue(IDs.UnitTank, 0, 0));
        Soldier target = Dummy(4, 4);
        Field.Start();
        tank.CurrentTarget = target;
        tank.Fires(null);

        // The target lies 45 degrees to the side. The turn is still under way at 0.3 s and done by
        // 0.4 s, and the attack waits for it.
        Test.Run(0.3f);
        Assert.Equal(0, tank.Animator.GetFloat(OvanGameLayer.AnimHashAttack));
        Test.Run(0.1f);
        Assert.Equal(1, tank.Animator.GetFloat(OvanGameLayer.AnimHashAttack));
        Assert.True(Vector3.Dot(tank.Transform.Forward, (target.Position - tank.Position).Flat.Normalized) > 0.999f);
    }
}
