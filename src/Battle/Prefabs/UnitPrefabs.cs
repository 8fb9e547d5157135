/*
 * Assembles a soldier from its model in a fixed order: collider, body and colours, then the
 * attack, the soldier class that may need it, the death controller, the steering agent and any
 * extras. AttackOf and SoldierOf choose classes by unit id and fall back to the plain ones for ids
 * they do not list. All wraps Build in one deferred factory per id, which BattlePrefabs gives to
 * the asset registry and Team calls when its pool has no free soldier.
 */
namespace Ovanti.Battle;

/// <summary>Puts each kind of unit together: its model, its soldier and attack classes, and what moves it.</summary>
public static class UnitPrefabs
{
    private const float FlameFadeSeconds = 0.75f;

    /// <summary>Kept clear beyond the body, for the heads and weapons that stick out of it.</summary>
    private const float ElbowRoom = 0.1f;

    /// <summary>One prefab for each kind, at its id less one. The <see cref="Soldier"/> is on the root.</summary>
    public static IReadOnlyList<Prefab> All { get; } =
        [.. Enumerable.Range(1, UnitModels.Count).Select(Prefab (unitId) => () => Build(unitId).SceneObject)];

    /// <summary>A new, loose soldier: blue, at level 1 and out of reach of physics.</summary>
    public static Soldier Build(int unitId)
    {
        UnitModel model = UnitModels.Build(unitId);
        SceneObject root = model.SceneObject;
        root.Add(new BoxCollider(model.BoxSize, model.BoxCenter) { Enabled = false });
        root.Add(new Body { IsKinematic = true, StaysOnField = true });
        root.Add(new SoldierColorController(model));

        // The attack is made before the soldier, because SoldierOf passes it to the jeep's class.
        SoldierAttack attack = root.Add(AttackOf(unitId, model));
        Soldier soldier = root.Add(SoldierOf(unitId, model, attack));
        root.Add(new SoldierDieController(soldier));

        // The balloon drifts straight to wherever it is going.
        soldier.Agent = unitId == IDs.UnitBalloon ? null : root.Add(AgentOf(unitId, model));
        AddExtras(unitId, soldier);
        return soldier;
    }

    /// <summary>
    /// The jeep's cast holds only while AttackOf returns a JeepAttack for the same id; change both
    /// together, or building a jeep throws InvalidCastException. Units with an effect get their own
    /// copy, attached to this model, so two soldiers never share one.
    /// </summary>
    private static Soldier SoldierOf(int unitId, UnitModel model, SoldierAttack attack) => unitId switch
    {
        IDs.UnitKnifeman => new UnitKnifeman(),
        IDs.UnitEngineer => new UnitEngineer(),
        IDs.UnitViking => new UnitViking(Attach(Effects.Rage, model.Transform).Add<AutoHideParticles>()),
        IDs.UnitDog => new UnitDog(),
        IDs.UnitMiner => new UnitMiner(),
        IDs.UnitHelicopter or IDs.UnitBalloon => new UnitHelicopter(),
        IDs.UnitJetpack => new UnitJetpack(Smoke(Effects.JetSmoke, model)),
        IDs.UnitBazooka => new UnitBazooka(Smoke(Effects.JetSmoke, model)),
        IDs.UnitElectro => new UnitElectro(),
        IDs.UnitJeep => new UnitJeep((JeepAttack)attack, Smoke(Effects.Exhaust, model)) { MoveByPath = true },
        IDs.UnitMotorcycle => new UnitMotorcycle(new ParticleGroup(Attach(Effects.Wind, model.Transform))),
        IDs.UnitTank => new Soldier { MoveByPath = true },
        _ => new Soldier(),
    };

    /// <summary>
    /// Gives each unit its attack and, where needed, a gun or an effect tied to the model's own
    /// parts. The helicopter's second gun point falls back to the first if the model has no
    /// SecondMuzzle. The sniper takes the common rifle and swaps only the bullet in a
    /// with-expression, which leaves the muzzle and its flash as they were.
    /// </summary>
    private static SoldierAttack AttackOf(int unitId, UnitModel model) => unitId switch
    {
        IDs.UnitKnifeman or IDs.UnitViking => new SoldierMeleeAttack(MeleeSound.Slash),
        IDs.UnitMiner or IDs.UnitGuard or IDs.UnitRobot or IDs.UnitEngineer => new SoldierMeleeAttack(MeleeSound.Bash),
        IDs.UnitDog => new SoldierMeleeAttack(MeleeSound.Bite),
        IDs.UnitGiant => new GiantAttack(),
        IDs.UnitExecutioner => new UnitExecutionerAttack(new ParticleGroup(Attach(Effects.Spin, model.Transform))),
        IDs.UnitFirefighter => new FireFighterAttack(model.Hand),
        IDs.UnitRifleman or IDs.UnitMarine => new RiflemanAttack(Rifle(model, SoundData.Key.Gali)),
        IDs.UnitJetpack => new RiflemanAttack(Rifle(model, SoundData.Key.DualUzi)),
        IDs.UnitBulletproof or IDs.UnitGeneral => new RiflemanAttack(Rifle(model, SoundData.Key.Anaconda)),
        IDs.UnitJeepSummoner => new RiflemanAttack(Rifle(model, SoundData.Key.Glock18)),
        IDs.UnitNurse => new NurseAttack(Rifle(model, SoundData.Key.Glock18), model.Hand),
        IDs.UnitAk47 => new Ak47Attack(Rifle(model, SoundData.Key.Ak47)),
        IDs.UnitHelicopter => new HeliAttack(Rifle(model, SoundData.Key.DualUzi), model.SecondMuzzle ?? model.Muzzle),
        IDs.UnitSniper =>
            new SniperAttack(Rifle(model, SoundData.Key.None) with { Bullet = ProjectilePrefabs.SniperBullet }),
        IDs.UnitShotgun => new ShotgunAttack(
            new Gun(model.Muzzle, ProjectilePrefabs.Pellet, Effects.ShotgunMuzzle, SoundData.Key.Shotgun)),
        IDs.UnitBomber => new BomberAttack(model.Hand),
        IDs.UnitScientist => new ScientistAttack(model.Hand),
        IDs.UnitBazooka => new BazookaAttack(model.Muzzle, ProjectilePrefabs.Rocket),
        IDs.UnitBalloon => new BazookaAttack(model.Muzzle, ProjectilePrefabs.Cannonball),
        IDs.UnitTank => new TankAttack(model.Muzzle, Smoke(Effects.Exhaust, model)),
        IDs.UnitJeep => new JeepAttack(),
        IDs.UnitMinigun => new MiniGunAttack(),
        IDs.UnitTesla => new TeslaAttack(),
        IDs.UnitElectro => new ElectroAttack(model.Muzzle),
        IDs.UnitFlamethrower => new FlameThrowerAttack(
            Attach(Effects.FlameJet, model.Muzzle).Add(new AutoHideParticles { FadeTime = FlameFadeSeconds })),

        // The motorcycle does its damage by ramming.
        _ => new SoldierAttack(),
    };

    /// <summary>
    /// The agent starts disabled and leaves rotation alone. Its radius is the model's plus
    /// ElbowRoom, so a body of radius 0.4 keeps 0.5 clear. The tank turns at a third of the others'
    /// speed, 120 against 360.
    /// </summary>
    private static SteeringAgent AgentOf(int unitId, UnitModel model) => new()
    {
        Enabled = false,
        UpdatesRotation = false,
        Radius = model.Radius + ElbowRoom,
        Height = model.Height,
        AngularSpeed = unitId == IDs.UnitTank ? 120 : 360,
        Ploughs = unitId == IDs.UnitMotorcycle,
    };

    /// <summary>
    /// Runs after the soldier is built, as it reads the root and the model through it. The
    /// propeller goes by the model's Rotor and not by id, so any model with a rotor gets one.
    /// </summary>
    private static void AddExtras(int unitId, Soldier soldier)
    {
        (SceneObject root, UnitModel model) = (soldier.SceneObject, soldier.Model);
        if (model.Rotor is { } rotor)
        {
            root.Add(new UnitHeliPropeller(rotor, Vector3.UnitY));
        }

        Component? extra = unitId switch
        {
            IDs.UnitTank => new UnitTankChain(soldier),
            IDs.UnitGuard => new UnitGuardShield(model),
            IDs.UnitGiant => new GiantStunSkill(soldier, timeDelay: 0, model.SkillClip.Length),
            _ => null,
        };
        if (extra is not null)
        {
            root.Add(extra);
        }
    }

    private static Gun Rifle(UnitModel model, SoundData.Key sound) =>
        new(model.Muzzle, ProjectilePrefabs.Bullet, Effects.Muzzle, sound);

    /// <summary>
    /// Models without an Exhaust smoke from the body.
    /// </summary>
    private static ParticleGroup Smoke(Prefab effect, UnitModel model) =>
        new(Attach(effect, model.Exhaust ?? model.Body));

    /// <summary>Hangs a new, hidden copy of an effect on a part of a model.</summary>
    private static SceneObject Attach(Prefab effect, Transform part)
    {
        // Hidden before it joins the model, so the effect is never active there until something
        // shows it.
        SceneObject copy = effect();
        copy.SetActive(false);
        return part.SceneObject.AddChild(copy);
    }
}
