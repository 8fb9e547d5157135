/*
 * Takes a soldier out of the fight through BeKilled or Victory, which share RemoveAiState to end
 * its attack, skill and movement. A fatal hit comes in through FallTo. After that OnStateDie lets
 * the body lie, sinks it and calls Vanish, which deactivates it and removes it from the manager.
 */
namespace Ovanti.Battle;

// The two ways in which a soldier's battle ends: it falls, or it cheers.
public partial class Soldier
{
    private const float SinkSeconds = 0.7f;
    private const float SinkSpeed = 0.7f;
    private const float BloodHeight = 1.2f;
    private const float LongestCheerDelay = 0.75f;

    private static readonly Color Charred = new(0.2222f, 0.2222f, 0.2222f);

    private Action? _cheer;
    private float _lyingSecondsLeft;
    private float _sinkingSecondsLeft;

    /// <summary>Falls, lies for a while and sinks into the ground. A second call does nothing.</summary>
    public virtual void BeKilled()
    {
        if (!Kill())
        {
            return;
        }

        BeKilledAnimState();
        RemoveAiState();
        // A die clip of 2 seconds gives 3 to 4 seconds of lying, so bodies that fall together sink
        // apart.
        _lyingSecondsLeft = Model.DieClip.Length + MathUtils.Random(1f, 2f);
        _sinkingSecondsLeft = SinkSeconds;
        SoldierManager.OnUnitDied(this);
    }

    public void Victory()
    {
        RemoveAiState();
        State = SoldierState.Victory;
        Relax();
        float delay = World.CosmeticRandom.Range(0, LongestCheerDelay);
        After(delay, _cheer ??= () => Animator.SetBool(OvanGameLayer.AnimHashWin, true));
    }

    /// <summary>Leaves the battle and goes back to its pool.</summary>
    internal void Vanish()
    {
        SceneObject.SetActive(false);
        SoldierManager.RemoveUnit(this);
    }

    private void FallTo(DamageType damageType)
    {
        BeKilled();
        if (damageType == DamageType.Burn && IsHuman)
        {
            ColorController.SetColor(Charred, 0);
        }

        SoldierManager.BloodOf(this)?.Show(Position + (Vector3.UnitY * BloodHeight));
    }

    public void BeKilledAnimState()
    {
        State = SoldierState.Die;
        Model.Shadow.Enabled = false;
        SetStance(relax: false, attack: false);
        Animator.SetBool(OvanGameLayer.AnimHashDie, true);
        Animator.Play(UnitStates.Die);
    }

    private void RemoveAiState()
    {
        LeaveField();
        // Stopping also clears the wait for a turn-in, which a mere cancel would leave to start
        // another attack.
        StopAttackCycle();
        ReleaseSkill();
        StopHeadingForPoint();
        // An attack may have sped the animator up, which would carry over into the dying or
        // cheering clip.
        Animator.Speed = 1;
        ClearAttackState();
    }

    private void OnStateDie(float deltaTime)
    {
        if (Countdown.Running(ref _lyingSecondsLeft, deltaTime))
        {
            return;
        }

        // Sinks along its own up axis, by about 0.7 * 0.7 = 0.49 units in all.
        Transform.Position -= Transform.Up * SinkSpeed * deltaTime;
        if (Countdown.Expires(ref _sinkingSecondsLeft, deltaTime))
        {
            Vanish();
        }
    }
}
