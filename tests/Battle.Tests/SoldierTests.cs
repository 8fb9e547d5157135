/*
 * Checks the rules that one soldier keeps by itself: attack timing, damage and shields, death and
 * reuse, stuns, knock-backs, skills and idling at home. A test usually sets a soldier against a
 * dummy, starts the battle, runs the clock and reads the hit points lost or the state reached.
 * Effects that take time are bracketed by a look shortly before and another shortly after they are
 * due.
 */
namespace Ovanti.Battle.Tests;

public sealed class SoldierTests : BattleTest
{
    [Theory]
    [InlineData(0.3f)]
    [InlineData(2f)]
    public void AttacksKeepTheirIntervalWhetherTheClipIsLongerOrShorter(float interval)
    {
        // The interval is in seconds and is set before the start, so that the first attack already
        // keeps to it.
        Field.Blue(IDs.UnitGuard, 0, 2).UnitData.AttackDatas[0].Speed = interval;
        Soldier victim = Dummy();
        Field.Start();
        Test.RunUntil(() => !victim.IsFullHp);

        // The window opens just after a hit, so the tenth falls on its very edge: at 0.3 s, hits
        // come at 0.3, 0.6 and so on up to 3.0. Either 9 or 10 is therefore right.
        Assert.InRange(HitsOn(victim, 10 * interval).Count, 9, 10);
    }

    [Theory]
    [InlineData(IDs.UnitKnifeman, 100, DamageType.Bullet, 100)]
    [InlineData(IDs.UnitKnifeman, -5, DamageType.Melee, 0)]
    [InlineData(IDs.UnitGuard, 100, DamageType.Explosion, 100)]
    [InlineData(IDs.UnitGuard, 101, DamageType.Bullet, 50)]
    public void OnlyBulletsAreStoppedByAShield(int unitId, int damage, DamageType type, int expected)
    {
        // A guard loses half of a bullet's damage without the odd point, 50 of 101, but all of an
        // explosion's. Negative damage counts as no hit and heals nothing.
        Soldier victim = Dummy(unitId: unitId);

        Assert.Equal(expected > 0, victim.GetHit(damage, type));
        Assert.Equal(expected, Lost(victim));
    }

    [Fact]
    public void ASoldierDiesOnceAndComesBackFromThePoolAsNew()
    {
        int deaths = 0;
        Events.Instance.AddListener<EventUnitDie>(_ => deaths++);
        Soldier victim = Field.Red(IDs.UnitKnifeman);
        // Both last far beyond the test, so either would still show on the reused soldier if
        // coming back from the pool did not clear it.
        victim.Stun(60, fromBooster: false);
        victim.Poison(60, 10);

        victim.GetHit(victim.CurHp, DamageType.Burn);
        Assert.False(victim.GetHit(1, DamageType.Burn));
        victim.BeKilled();
        Assert.Equal(1, deaths);
        Assert.NotEqual(Color.White, victim.Model.Tint);

        Field.Quit();
        // The checks below mean something only if this is the same object.
        Assert.Same(victim, Field.Red(IDs.UnitKnifeman));
        Still(Field.Blue(IDs.UnitKnifeman));
        Field.Start();
        Test.Run(1);
        Assert.Equal((SoldierState.Move, 0), (victim.State, Lost(victim)));
        Assert.Equal((Color.White, OvanGameLayer.RedTeamColor), (victim.Model.Tint, victim.Model.TeamColor));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheFallenLeavePaintUnlessThePlayerHasSwitchedItOff(bool disableBlood, int splats)
    {
        GameData.Instance.DisableBlood = disableBlood;

        Dummy().BeKilled();
        Test.Run(1.2f);

        // The paint is down by 1.2 s and gone by 6.2 s, with only active decals counted.
        Assert.Equal(splats, DecalPainter.Instance!.SceneObject.Children.Count(decal => decal.IsActive));
        Test.Run(5);
        Assert.DoesNotContain(DecalPainter.Instance.SceneObject.Children, decal => decal.IsActive);
    }

    [Fact]
    public void StunsAddUpAndOnlyABoosterGetsPastResistance()
    {
        (Soldier knifeman, Soldier robot) = (Field.Blue(IDs.UnitKnifeman), Field.Blue(IDs.UnitRobot, x: 3));
        Dummy();
        Field.Start();

        knifeman.Stun(1, fromBooster: false);
        knifeman.Stun(1, fromBooster: false);
        robot.Stun(1, fromBooster: false);
        Assert.False(robot.IsStunned);
        robot.Stun(1, fromBooster: true);
        Assert.True(robot.IsStunned);

        // Two stuns of 1 s make 2 s: still without a target at 1.9 s, and with one again at 2.1 s.
        Test.Run(1.9f);
        Assert.Null(knifeman.CurrentTarget);
        Test.Run(0.2f);
        Assert.NotNull(knifeman.CurrentTarget);
    }

    [Theory]
    [InlineData(IDs.UnitKnifeman, 0, 1.35f)]
    [InlineData(IDs.UnitKnifeman, 5.5f, 6)]
    [InlineData(IDs.UnitRobot, 0, 0)]
    public void AKnockBackSlidesToAHaltWithinTheField(int unitId, float fromX, float toX)
    {
        Soldier victim = Dummy(fromX, 3, unitId);

        // The push carries a knifeman 1.35 from a standstill. From 5.5 that would reach 6.85, so
        // he stops at the field's edge, 6.
        victim.KnockBack(new Vector3(9, 0, 0));
        Test.Run(1);

        Assert.Equal(toX, victim.Position.X, 0.1f);
    }

    [Fact]
    public void RageComesOnceBelowItsThresholdAndShieldsWhileItRoars()
    {
        Soldier viking = Field.Blue(IDs.UnitViking);
        Dummy();
        Field.Start();
        Test.Step();
        int calmDamage = viking.AtkDamage;

        // Three quarters of the hit points are left here, too many for rage; the next blow leaves
        // about one quarter and sets it off. A step has to pass before the state changes.
        viking.GetHit(viking.MaxHp / 4, DamageType.Melee);
        Test.Step(2);
        Assert.NotEqual(SoldierState.Skill, viking.State);
        viking.GetHit(viking.MaxHp / 2, DamageType.Melee);
        Test.Step(2);
        Assert.False(viking.GetHit(Plenty, DamageType.Melee));

        Test.RunUntil(() => viking.State != SoldierState.Skill, seconds: 3);
        Assert.True(viking.AtkDamage > calmDamage && viking.AtkSpeedBuff < 0);
        viking.GetHit(1, DamageType.Melee);
        Test.Step(2);
        Assert.NotEqual(SoldierState.Skill, viking.State);
    }

    [Fact]
    public void AModelsOwnTimedSkillIsPerformedAndThenLetsGo()
    {
        Soldier giant = Field.Blue(IDs.UnitGiant, 0, 0);
        giant.SceneObject.Add(new UnitSkill(giant, timeDelay: 0.1f, giant.Model.SkillClip.Length));
        // Called again because the skill was added after the soldier had spawned.
        giant.OnSpawned();
        Soldier victim = Dummy(0, 3);
        Field.Start();

        Test.RunUntil(() => giant.State == SoldierState.Skill, seconds: 1);
        Test.RunUntil(() => giant.State != SoldierState.Skill, seconds: 3);

        // Exactly one blow: the skill strikes once, and no ordinary attack has landed beside it.
        Assert.Equal(giant.AtkDamage, Lost(victim));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ASoldierAtHomeFidgetsUnlessItIsLifted(bool lifted, bool fidgets)
    {
        Soldier soldier = Field.Blue(IDs.UnitRifleman);
        soldier.OnManagedUpdateHome(Clock.StepSeconds);
        if (lifted)
        {
            soldier.PickUpState();
        }

        bool seen = false;
        for (int step = 0; step < 300 * Clock.StepsPerSecond; step++)
        {
            soldier.OnManagedUpdateHome(Clock.StepSeconds);
            Test.Step();
            // Looked at after each step and remembered, since a fidget may be over long before the
            // five minutes are.
            seen |= soldier.Animator.State.Name == UnitStates.IdleSpecial;
        }

        Assert.Equal(fidgets, seen);
    }
}
