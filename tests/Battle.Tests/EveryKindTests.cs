/*
 * Puts each unit kind through the same trials: the sound of its attack, its pose on show, its
 * death and return from the pool, and its cheer on winning. Those tests take their ids from the
 * Cues table or from the plain run of ids, and TheTableHoldsEveryKind keeps the two in step. Each
 * gets its soldier from Fight, which sets it against a victim and runs the battle until that
 * victim is hurt, so the soldier is already in mid-battle when a test begins its own checks.
 */
namespace Ovanti.Battle.Tests;

/// <summary>What every kind must do on the field alike, held kind by kind.</summary>
public sealed class EveryKindTests : BattleTest
{
    /// <summary>Longer than any lying dead and sinking.</summary>
    private const float BurialSeconds = 5;

    /// <summary>The longest wait before the winners cheer.</summary>
    private const float CheerSeconds = 0.75f;

    /// <summary>
    /// Each kind, and how the name of the cue of its first blow from across the field begins (the firefighter's is its
    /// bottle); none for the kinds that strike in silence.
    /// </summary>
    public static TheoryData<int, string?> Cues => new()
    {
        { IDs.UnitKnifeman, "melee_slash_" },
        { IDs.UnitRifleman, "gali" },
        { IDs.UnitShotgun, "shotgun" },
        { IDs.UnitBomber, "bomb_exp" },
        { IDs.UnitMiner, "melee_bash_" },
        { IDs.UnitHelicopter, "dual_uzi" },
        { IDs.UnitAk47, "ak47" },
        { IDs.UnitGiant, "melee_bash_" },
        { IDs.UnitJetpack, "dual_uzi" },
        { IDs.UnitGuard, "melee_bash_" },
        { IDs.UnitMinigun, "mg" },
        { IDs.UnitMarine, "gali" },
        { IDs.UnitFlamethrower, "ft" },
        { IDs.UnitDog, "melee_bite_" },
        { IDs.UnitBalloon, "bazooka" },
        { IDs.UnitBazooka, "bazooka" },
        { IDs.UnitBulletproof, "anaconda" },
        { IDs.UnitNurse, "glock_18" },
        { IDs.UnitJeep, null },
        { IDs.UnitTank, "gl" },
        { IDs.UnitGeneral, "anaconda" },
        { IDs.UnitSniper, "sniper" },
        { IDs.UnitJeepSummoner, "glock_18" },
        { IDs.UnitViking, "melee_slash_" },
        { IDs.UnitRobot, "melee_bash_" },
        { IDs.UnitEngineer, "melee_bash_" },
        { IDs.UnitFirefighter, "bomb_exp" },
        { IDs.UnitMotorcycle, "bike_speedup" },
        { IDs.UnitExecutioner, "melee_slash_" },
        { IDs.UnitTesla, "laser" },
        { IDs.UnitElectro, null },
        { IDs.UnitScientist, null },
    };

    public static TheoryData<int> Kinds => [.. AllKinds];

    /// <summary>
    /// Ids are taken to run from 1 to the number of models without a gap, so a new model joins
    /// these tests by itself.
    /// </summary>
    private static IEnumerable<int> AllKinds => Enumerable.Range(1, UnitModels.Count);

    /// <summary>
    /// Names the clips sounding at this moment only, so a caller must ask after every step to catch
    /// short ones.
    /// </summary>
    private static IEnumerable<string> Playing =>
        ManagerAudio.Instance!.SceneObject.FindAllInChildren<AudioSource>()
            .Where(source => source.IsPlaying)
            .Select(source => source.Clip!.Name);

    /// <summary>
    /// The comparison is in order, so a new kind needs its row in Cues at the place of its id, not
    /// just anywhere.
    /// </summary>
    [Fact]
    public void TheTableHoldsEveryKind() =>
        Assert.Equal(AllKinds, Cues.Cast<object[]>().Select(row => (int)row[0]));

    [Theory]
    [MemberData(nameof(Cues))]
    public void ItsAttackPlaysItsCue(int unitId, string? cue)
    {
        HashSet<string> heard = [];
        Fight(unitId, () => heard.UnionWith(Playing));

        if (cue is null)
        {
            Assert.Empty(heard);
        }
        else
        {
            // A prefix is enough, so "melee_slash_" accepts any clip whose name goes on from
            // there; other sounds may be heard too.
            Assert.Contains(heard, name => name.StartsWith(cue, StringComparison.Ordinal));
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void OnShowItStandsAtEaseAndAnimatesAtSpeedOne(int unitId)
    {
        Soldier soldier = Fight(unitId);

        soldier.IdleForView();
        Assert.Equal((SoldierState.Idle, 1f), (soldier.State, soldier.Animator.Speed));
        // A kind without an agent passes as well, since a null agent does not count as enabled.
        Assert.False(soldier.Collider.Enabled || soldier.Agent?.Enabled == true);
        Assert.True(soldier.Model.Shadow.Enabled && soldier.SceneObject.Get<Body>().IsKinematic);
        soldier.PickUpState();
        Assert.Equal((1f, false), (soldier.Animator.Speed, soldier.Model.Shadow.Enabled));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ItDiesOnceIsClearedAwayAndComesBackFromThePoolAsNew(int unitId)
    {
        int deaths = 0;
        // Counts the death of any unit from before the fight, so the blow that ends Fight must
        // leave the victim alive.
        Events.Instance.AddListener<EventUnitDie>(_ => deaths++);
        Soldier soldier = Fight(unitId);

        soldier.GetHit(Plenty, DamageType.Explosion);
        // Killing a soldier that is already dead must raise no second event.
        soldier.BeKilled();
        Assert.Equal((1, SoldierState.Die, false), (deaths, soldier.State, soldier.Collider.Enabled));
        Assert.DoesNotContain(soldier, Manager.AliveBlueSoldiers);
        Test.RunUntil(() => !Manager.BlueSoldiers.Contains(soldier), BurialSeconds);

        Field.Quit();
        Soldier again = Field.Blue(unitId);
        Assert.Same(soldier, again);
        Assert.Equal((SoldierState.Idle, 0, 1f), (again.State, Lost(again), again.Animator.Speed));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void WhenItsSideWinsItCheers(int unitId)
    {
        Soldier victim = Dummy(0, 7);
        Fight(unitId, victim: victim);

        victim.GetHit(2 * Plenty, DamageType.Melee);
        Test.Run(CheerSeconds);
        Assert.Equal(BattleState.Victory, Manager.GameState);
        // Assert.All passes on an empty list, so without this a side with nobody left would seem
        // to cheer.
        Assert.NotEmpty(Manager.AliveBlueSoldiers);
        Assert.All(Manager.AliveBlueSoldiers, winner => Assert.Equal(
            (SoldierState.Victory, 1f), (winner.State, winner.Animator.GetFloat(OvanGameLayer.AnimHashWin))));
    }

    /// <summary>Sends a blue soldier of a kind across the field at a still one, until it has hurt it.</summary>
    private Soldier Fight(int unitId, Action? eachStep = null, Soldier? victim = null)
    {
        Soldier soldier = Field.Blue(unitId, 0, -7, level: 1);
        victim ??= Dummy(0, 7);
        soldier.Transform.Rotation = Quaternion.Identity;
        Field.Start();
        Test.RunUntil(() =>
        {
            // Runs before the check, so the step that lands the blow is still observed.
            eachStep?.Invoke();
            return !victim.IsFullHp;
        });
        return soldier;
    }
}
