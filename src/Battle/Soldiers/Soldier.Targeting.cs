namespace Ovanti.Battle;

// Whom to fight: the search among the opponents, whether an attack reaches the one found, and what follows.
public partial class Soldier
{
    private const float WanderPercent = 0.3f;

    private readonly TargetSearch _search = new();
    private bool _delayFirstAttack;

    public Soldier? CurrentTarget
    {
        get => _search.Target;
        internal set => _search.Target = value;
    }

    /// <summary>Holds the soldier back from looking for anyone to fight.</summary>
    public bool DisableTargetLookUp { get; set; }

    /// <summary>The attack that was last found to reach the target.</summary>
    public AttackData? CurrentAttack => _search.Attack;

    /// <summary>Measured along the ground; infinite without a target.</summary>
    public float CurrentDistanceToTarget => CurrentTarget is { } target
        ? Vector2.Distance(Position.Ground, target.Position.Ground)
        : float.PositiveInfinity;

    /// <summary>Whether the last reach test found the target inside every attack's minimum range.</summary>
    private bool IsTargetTooNear => _search.IsTargetTooNear;

    private float MinAttackableRange => _search.MinAttackableRange;

    /// <summary>Whether the first target in reach is met with a step aside before the first attack.</summary>
    protected virtual bool StepsAsideBeforeFirstAttack => true;

    /// <summary>The reach that the attack under way, or else the first, drew at the last search.</summary>
    private float CurrentReach => _search.CurrentReach;

    /// <summary>The reach that the first attack drew at the last search, which a chase keeps to.</summary>
    private float FirstReach => _search.FirstReach;

    public bool CanSelectTarget(Soldier other) => other.CanBeAttacked && Kind.CanSelectTarget(other.Kind);

    /// <param name="instantly">Whether to search even during the pause that follows a fruitless search.</param>
    public void FindTarget(bool instantly)
    {
        if (DisableTargetLookUp || (_search.IsPaused && !instantly))
        {
            return;
        }

        _search.DrawReach(UnitData.AttackDatas);
        (List<Soldier> candidates, Soldier? tooNear) = _search.Gather(this, SoldierManager.GetOpponents(this));
        CurrentTarget = candidates.Count > 0 ? SelectTarget(candidates) : tooNear;
        if (CurrentTarget is null)
        {
            _search.Pause(MathUtils.Random(0.75f, 1.5f));
        }
    }

    /// <summary>Acts on the target: chases it, attacks it or, without one, stands about.</summary>
    public void OnFindTargetComplete()
    {
        if (CurrentTarget is null)
        {
            WanderOrRest();
            return;
        }

        _search.Engage(GetInRangeAttack());
        if (CurrentAttack is null)
        {
            AnimMove();
            KeepTrackingTarget();
            return;
        }

        bool stepsAside = _delayFirstAttack && RandomMove();
        _delayFirstAttack = false;
        if (!stepsAside)
        {
            StopMoving();
            State = SoldierState.Attack;
            if (IsReloading)
            {
                Relax();
            }
        }
    }

    /// <summary>The allies or opponents within a radius that it may pick; good until its next search.</summary>
    public List<Soldier> FindTargetInRange(float rangeRadius, bool ally)
    {
        List<Soldier> others = ally ? SoldierManager.GetAllies(this) : SoldierManager.GetOpponents(this);
        return _search.GatherWithin(this, others, rangeRadius);
    }

    /// <summary>The first attack that reaches the target without the target being too near for it.</summary>
    public AttackData? GetInRangeAttack() => _search.ChooseAttack(this);

    /// <param name="candidates">At least one.</param>
    protected virtual Soldier SelectTarget(List<Soldier> candidates) => TargetChoice.Nearest(Position, candidates);

    private void ResetTargeting()
    {
        DisableTargetLookUp = false;
        _search.Reset(UnitData.AttackDatas);
        _delayFirstAttack = StepsAsideBeforeFirstAttack;
    }

    /// <summary>Takes up an attack that reaches the target.</summary>
    private void Engage(AttackData attack) => _search.Engage(attack);

    private void DropTarget() => CurrentTarget = null;

    private void StepSearchPause(float deltaTime) => _search.StepPause(deltaTime);

    /// <summary>Gives up a target that stands too near, once, while there are others to fight.</summary>
    /// <returns>Whether it did.</returns>
    private bool TryAnotherTarget()
    {
        if (_search.IsFindingNewTarget || SoldierManager.GetOpponents(this).Count <= 1)
        {
            return false;
        }

        _search.FindNewTarget();
        DropTarget();
        return true;
    }

    private void ForgetTooNear() => _search.ForgetTooNear();

    private void WanderOrRest()
    {
        if (GameData.Instance.CurrentGame == TheGame.Main
            && MathUtils.RandomChance(WanderPercent, 100f) && !MovingToPoint)
        {
            int angle = MathUtils.Random(0, 360);
            var direction = new Vector3(MathUtils.CosDeg(angle), 0, MathUtils.SinDeg(angle));
            MoveToPoint(Position + (direction * MathUtils.Random(0.8f, 1.5f)));
        }
        else
        {
            Rest();
        }
    }
}
