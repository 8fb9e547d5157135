/*
 * Fights small staged battles to check how the different attacks aim, share out damage and react
 * to their targets. Most tests place a blue soldier against still red dummies, start the field,
 * run until the first effect shows and then read the damage from HitsOn or Lost. Others skip the
 * battle's own decisions by setting CurrentTarget and calling Fire or EarthShake themselves, which
 * needs soldiers already prepared by Still.
 */
namespace Ovanti.Battle.Tests;

public sealed class AttackTests : BattleTest
{
    [Fact]
    public void NoAttackMindsItsTargetBeingGoneWhenItStartsOrFires()
    {
        Assert.All(Enumerable.Range(1, UnitModels.Count), unitId =>
        {
            Soldier soldier = Field.Blue(unitId, 0, 0);
            Soldier victim = Dummy(0, 2);
            Field.Start();
            // Both starts are tried, without a target and with one that is lost before the shot.
            // Nothing is asserted: an exception in StartAttack, Fire or the updates is the
            // failure.
            foreach (Soldier? targetAtStart in (Soldier?[])[null, victim])
            {
                soldier.CurrentTarget = targetAtStart;
                soldier.SoldierAttack.StartAttack();
                soldier.CurrentTarget = null;
                soldier.SoldierAttack.Fire();
                for (int step = 0; step < 300; step++)
                {
                    soldier.SoldierAttack.OnManagedUpdate(Clock.StepSeconds);
                }
            }

            // The field is shared by all kinds, so each round has to end its battle before the
            // next one deploys.
            Field.Quit();
        });
    }

    [Theory]
    [InlineData(IDs.UnitAk47, 3)]
    [InlineData(IDs.UnitMinigun, 24)]
    [InlineData(IDs.UnitFlamethrower, 8)]
    public void ABurstSharesItsDamageAmongItsShots(int unitId, int shots)
    {
        Soldier shooter = Field.Blue(unitId, 0, 1.2f);
        shooter.UnitData.AttackDatas[0].Speed = 30;
        Soldier wall = Dummy(0, 3, IDs.UnitGiant);
        Field.Start();
        Test.RunUntil(() => shooter.Animator.State.Name == UnitStates.Attack);

        // Integer division drops the remainder: 100 damage over 24 shots would be 4 a hit. HitsOn
        // adds up hits that land in the same step, so the shots must arrive in separate steps.
        Assert.Equal(Enumerable.Repeat(shooter.AtkDamage / shots, shots), HitsOn(wall, 4.5f).Take(shots));
    }

    [Fact]
    public void AMinigunOpensALittleLeftOfItsTargetAndSpraysAlongThatLine()
    {
        Soldier gunner = Field.Blue(IDs.UnitMinigun, 0, 0);
        Soldier target = Dummy(0, 4, IDs.UnitGiant);
        Field.Start();
        Test.RunUntil(() => FlyingBullets().Any());
        // Headings grow from +Z towards +X, so ten degrees less is to the left. For a target
        // straight ahead the line is -10.
        float line = Heading(target.Position - gunner.Position) - 10;
        Assert.Equal(line, Heading(gunner.Transform.Forward), 0.5f);

        List<float> headings = [];
        for (int step = 0; step < 3 * Clock.StepsPerSecond; step++)
        {
            // A bullet is counted again in each step of its flight, so the mean is weighted by
            // time in the air.
            headings.AddRange(FlyingBullets().Select(bullet => Heading(bullet.Body.Velocity)));
            Test.Step();
        }

        // The spray is even about the line, so its mean keeps to it.
        Assert.Equal(line, headings.Average(), 4f);

        static float Heading(Vector3 way) => MathF.Atan2(way.X, way.Z) * 180 / MathF.PI;

        // Bullets that have finished stay under the pool, inactive, and must be filtered out.
        static IEnumerable<UnitBullet> FlyingBullets() =>
            PoolManager.Instance.SceneObject.FindAllInChildren<UnitBullet>().Where(bullet => bullet.IsActive);
    }

    [Fact]
    public void AStepAsideBreaksOffTheAttackButLeavesTheFlameAlight()
    {
        Soldier flamer = Field.Blue(IDs.UnitFlamethrower, 0, 1.2f);
        Soldier wall = Dummy(0, 3, IDs.UnitGiant);
        Field.Start();
        // Damage to the wall shows that the flame is burning before the soldier is told to move.
        Test.RunUntil(() => !wall.IsFullHp);

        flamer.MoveToPoint(flamer.Position - Vector3.UnitZ);
        Test.Step();

        Assert.Equal(SoldierState.Move, flamer.State);
        Assert.Contains(flamer.Model.Muzzle.SceneObject.FindAllInChildren<ParticleEmitter>(), jet => jet.IsPlaying);
    }

    [Theory]
    [InlineData(IDs.UnitSniper, IDs.UnitKnifeman, 0.7f)]
    [InlineData(IDs.UnitShotgun, IDs.UnitKnifeman, 0.7f)]
    [InlineData(IDs.UnitElectro, IDs.UnitJetpack, 2)]
    [InlineData(IDs.UnitHelicopter, IDs.UnitBalloon, 2.5f)]
    public void AShotAtCloseQuartersStillHits(int unitId, int victimKind, float distance)
    {
        Soldier shooter = Still(Field.Blue(unitId, 0, 0));
        Soldier victim = Dummy(0, distance, victimKind);
        Test.Run(1);

        shooter.CurrentTarget = victim;
        shooter.SoldierAttack.Fire();
        Test.Run(0.5f);

        Assert.True(Lost(victim) >= shooter.AtkDamage - 2);
    }

    [Fact]
    public void TheBeamBurnsEverHarderAndMovesOnWhenItsTargetDies()
    {
        Soldier tesla = Field.Blue(IDs.UnitTesla, 0, 0);
        Soldier[] file = File(2, 3.5f);
        Field.Start();

        // The beam's share doubles after every second hit until it is whole, and each hit is
        // rounded up. With 50 damage the hits would be 7, 7, 13, 13, 25, 25, 50, 50.
        float[] shares = [0.125f, 0.125f, 0.25f, 0.25f, 0.5f, 0.5f, 1, 1];
        Assert.Equal(shares.Select(share => (int)MathF.Ceiling(share * tesla.AtkDamage)), HitsOn(file[0], 9).Take(8));

        file[0].BeKilled();
        Test.RunUntil(() => !file[1].IsFullHp, seconds: 5);

        // One health point lets the next hit kill the last enemy, which is what brings victory.
        file[1].CurHp = 1;
        Test.Run(1);
        Assert.Equal(SoldierState.Victory, tesla.State);
    }

    [Fact]
    public void TheEarthShakeScattersAndStunsOnlyThoseOnTheGround()
    {
        Soldier giant = Still(Field.Blue(IDs.UnitGiant, 0, 0));
        (Soldier walker, Soldier flyer) = (Dummy(0.8f, 1.2f), Dummy(-0.8f, 1.2f, IDs.UnitJetpack));
        Skill skill = giant.SkillController.Find(IDs.SkillEarthShake)!;
        Test.Run(1);

        SoldierAttack.EarthShake(giant, skill);
        Test.Run(0.4f);

        Assert.Equal((Rounding.Nearest(skill.ConfigValue * giant.AtkDamage), 0), (Lost(walker), Lost(flyer)));
        // The walker began at X 0.8, so passing 1.3 shows that it was thrown outward.
        Assert.True(walker.IsStunned && walker.Position.X > 1.3f);
    }

    [Fact]
    public void TheExecutionersSpinHitsEveryoneRoundItTwice()
    {
        Soldier executioner = Field.Blue(IDs.UnitExecutioner, 0, 0);
        Dummy(0, 1);
        Soldier behind = Dummy(0, -1.6f);
        Field.Start();
        Test.RunUntil(() => !behind.IsFullHp, seconds: 60);

        float factor = executioner.SkillController.Find(IDs.SkillExecutioner)!.ConfigValue;
        int damage = Rounding.Nearest(factor * executioner.AtkDamage / 2);
        // The wait ended on the first of the two hits, so only half of the skill's damage has been
        // lost. The second half must follow within the next half second.
        Assert.Equal(damage, Lost(behind));
        Assert.Equal([damage], HitsOn(behind, 0.5f));
    }

    [Fact]
    public void ANurseHealsWoundedPeopleButNotMachines()
    {
        Soldier nurse = Field.Blue(IDs.UnitNurse, 0, 0);
        Soldier wounded = Still(Field.Blue(IDs.UnitGuard, 3, 0));
        Soldier robot = Still(Field.Blue(IDs.UnitRobot, -3, 0));
        // Set after Still, which would otherwise fill the health up again.
        wounded.CurHp = robot.CurHp = 1;
        Dummy();
        Field.Start();

        float percent = nurse.SkillController.Find(IDs.SkillHealing)!.ConfigValue;
        // HitsOn reports healing as negative damage. The amount is a percentage of the nurse's own
        // health, not the patient's, and Distinct demands that all heals be equal.
        Assert.Equal([-Rounding.Nearest(percent * nurse.MaxHp / 100)], HitsOn(wounded, 20).Distinct());
        Assert.Equal(1, robot.CurHp);
    }

    [Fact]
    public void AFirefighterThrowsABottleOnTheWayAndThenFightsOn()
    {
        Soldier firefighter = Field.Blue(IDs.UnitFirefighter, 0, -6);
        Soldier victim = Dummy();
        Field.Start();

        // The throw has begun but not landed, so the recording that follows catches both the
        // bottle's damage and the ordinary hits after it.
        Test.RunUntil(() => firefighter.Skilling);
        List<int> hits = HitsOn(victim, 8);

        Skill skill = firefighter.SkillController.Find(IDs.SkillThrowMolotov)!;
        Assert.Contains(Rounding.Nearest(skill.Values[6] * firefighter.AtkDamage), hits);
        Assert.Contains(firefighter.AtkDamage, hits);
    }
}
