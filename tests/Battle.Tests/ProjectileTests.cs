/*
 * Sends projectiles at still soldiers and compares the health each one lost, covering piercing,
 * dodging, blasts, ground that goes on hurting, and reuse from a pool. Send launches a projectile
 * and runs the clock, after which a test reads losses with Lost or gathers the hits of the next
 * seconds with HitsOn. Whatever shapes the damage, such as DamageRange, has to be set before Send,
 * because the flight is played out inside it.
 */
namespace Ovanti.Battle.Tests;

public sealed class ProjectileTests : BattleTest
{
    /// <summary>
    /// The expected numbers are what each soldier in turn loses: a pellet of 5 deals 5, 3 and 1 and
    /// is spent, a skill shot of 100 drops by 25 a soldier, and a flame loses nothing.
    /// </summary>
    [Theory]
    [InlineData("bullet", 100, new[] { 100, 0, 0, 0, 0 })]
    [InlineData("pellet", 5, new[] { 5, 3, 1, 0, 0 })]
    [InlineData("sniper", 100, new[] { 100, 0, 0, 0, 0 })]
    [InlineData("skill shot", 100, new[] { 100, 75, 50, 25, 0 })]
    [InlineData("flame", 100, new[] { 100, 100, 100, 100, 100 })]
    public void EachBulletGoesAsFarThroughAFileAsItsKindAllows(string kind, int damage, int[] expected)
    {
        Soldier[] file = File(2, 4, 6, 8, 10);
        Soldier friend = Still(Field.Blue(IDs.UnitKnifeman, 0, 1));
        UnitBullet bullet = kind switch
        {
            "bullet" => ProjectilePrefabs.Bullet(),
            "pellet" => ProjectilePrefabs.Pellet(),
            "flame" => ProjectilePrefabs.Flame(),
            _ => ProjectilePrefabs.SniperBullet(),
        };
        (bullet as SniperBullet)?.SkillShoot = kind == "skill shot";

        // At 30 a second for half a second it can cover 15, past the last soldier at 10, so a zero
        // means the shot was spent, not that time ran out.
        Send(bullet, damage, new Vector3(0, 0.6f, 0), Vector3.UnitZ * 30);

        Assert.Equal(expected, file.Select(Lost));
        Assert.True(friend.IsFullHp);
    }

    [Fact]
    public void ADodgedBulletFliesOnToTheSoldierBehind()
    {
        (Soldier marine, Soldier behind) = (Dummy(0, 2, IDs.UnitMarine), Dummy(0, 4));
        marine.OnManagedUpdate(Clock.StepSeconds);

        for (int shot = 0; shot < 200; shot++)
        {
            Send(ProjectilePrefabs.Bullet(), 1, new Vector3(0, 0.6f, 0), Vector3.UnitZ * 15);
        }

        float dodgePercent = marine.SkillController.Find(IDs.SkillEvasionBullet)!.ConfigValue;
        // Each shot deals 1, so a sum of 200 accounts for every shot. Forty dodges would put 40 on
        // the soldier behind, which halves to 20 percent.
        Assert.Equal(200, Lost(marine) + Lost(behind));
        Assert.Equal(dodgePercent, Lost(behind) / 2f, 10f);
    }

    /// <summary>
    /// Counted from the first soldier, the others stand 1.7, 3.1, 3.9 and 5 away: with a range of
    /// 4, the low rocket deals them full, half, quarter and no damage.
    /// </summary>
    [Theory]
    [InlineData(0.6f, new[] { 100, 100, 50, 25, 0 }, 0)]
    [InlineData(2.2f, new[] { 0, 0, 0, 0, 0 }, 100)]
    public void ARocketHurtsInRingsOnTheGroundOrInTheAirButNotBoth(float height, int[] onGround, int inAir)
    {
        Soldier[] file = File(2, 3.7f, 5.1f, 5.9f, 7);
        Soldier flyer = Dummy(0, 3, IDs.UnitJetpack);
        Test.Run(1);
        BazookaBullet rocket = ProjectilePrefabs.Rocket();
        rocket.DamageRange = 4;

        Send(rocket, 100, new Vector3(0, height, 0), Vector3.UnitZ * 15);

        Assert.Equal(onGround, file.Select(Lost));
        Assert.Equal(inAir, Lost(flyer));
    }

    [Fact]
    public void ARocketThatMissesBurstsWhereItLands()
    {
        (Soldier nearOrigin, Soldier nearImpact) = (Dummy(0, 0), Dummy(4, 8.7f));
        BazookaBullet rocket = ProjectilePrefabs.Rocket();
        rocket.DamageRange = 2;

        Send(rocket, 100, new Vector3(4, 2, 8), -Vector3.UnitY * 15);

        // The point below the rocket is 0.7 from one soldier and about 8.9 from the one at the
        // origin, so a blast at the wrong place shows.
        Assert.Equal((0, 100), (Lost(nearOrigin), Lost(nearImpact)));
    }

    [Theory]
    [InlineData("grenade")]
    [InlineData("rocket")]
    public void ABombThatTouchesTwoSoldiersBurstsForEachAndShowsEachBlast(string kind)
    {
        Soldier[] pair = [Dummy(-0.3f, 3), Dummy(0.3f, 3)];
        SplashBullet bomb = kind == "rocket" ? ProjectilePrefabs.Rocket() : ProjectilePrefabs.Grenade();
        bomb.DamageRange = 3;

        Send(bomb, 100, new Vector3(0, 0.5f, 3), Vector3.Zero, seconds: 0.1f);

        // Both blasts reach both soldiers, so each loses 100 twice.
        Assert.Equal([200, 200], pair.Select(Lost));
        List<TimedObject> effects = PoolManager.Instance.SceneObject.FindAllInChildren<TimedObject>();
        Assert.Equal(2, effects.Count(blast => blast.IsActive));
    }

    [Fact]
    public void BurningGroundTicksFiveTimesInThreeSecondsAndAReusedPatchKeepsItsOddTime()
    {
        Soldier victim = Dummy(1, 3);

        Throw();
        Assert.Equal([100, 7, 7, 7, 7, 7], HitsOn(victim, 6));

        // Close to half a second has gathered since the last tick, so the same patch ticks almost at once next time.
        Throw();
        Assert.Equal([100, 7, 7, 7, 7, 7, 7], HitsOn(victim, 6));

        void Throw()
        {
            MolotovBullet bottle = ProjectilePrefabs.Molotov();
            (bottle.DamageRange, bottle.BurningDuration, bottle.BurnDamagePerTick) = (3, 3, 7);
            // No time is run here, so HitsOn sees the burst itself as the first hit.
            Send(bottle, 100, new Vector3(0, 0.5f, 3), Vector3.Zero, seconds: 0);
        }
    }

    [Fact]
    public void PoisonGoesOnHurtingAfterTheFlaskHasBurst()
    {
        Still(Field.Blue(IDs.UnitKnifeman));
        Soldier victim = Dummy(1, 3);
        Field.Start();
        ScientistBullet flask = ProjectilePrefabs.PoisonFlask();
        flask.DamageRange = 2;

        Send(flask, 100, new Vector3(0, 0.5f, 3), Vector3.Zero, seconds: 0);
        List<int> hits = HitsOn(victim, 6);

        Assert.Equal([100, 29], hits.Distinct());
        Assert.InRange(hits.Count - 1, 6, 7);
    }

    [Fact]
    public void AReusedBulletKeepsNothingOfItsLastFlight()
    {
        var pool = new PoolSource<UnitBullet>(ProjectilePrefabs.Bullet);
        UnitBullet first = pool.Obtain();
        first.Transform.Position = Vector3.UnitY;
        first.HideAfter(0.1f);
        first.Hide();

        // Unless the same bullet comes back, the wait below proves nothing; a timer left over from
        // HideAfter would hide it within that second.
        Assert.Same(first, pool.Obtain());
        Test.Run(1);
        Assert.True(first.IsActive);
    }

    private void Send(UnitBullet bullet, int damage, Vector3 from, Vector3 velocity, float seconds = 0.5f)
    {
        Field.World.Scenes.Persistent.Add(bullet.SceneObject);
        bullet.SceneObject.Layer = OvanGameLayer.LayerBlueThroughBullet;
        (bullet.Damage, bullet.Transform.Position, bullet.Body.Velocity) = (damage, from, velocity);
        Test.Run(seconds);
    }
}
