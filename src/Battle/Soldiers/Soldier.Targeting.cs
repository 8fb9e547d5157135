using System.Runtime.InteropServices;

namespace Ovanti.Battle;

// Whom to fight: the search among the opponents, and what follows it.
public partial class Soldier
{
    private const float ShortestReachShare = 0.65f;
    private const float LongestReachShare = 0.95f;

    private const float WanderPercent = 0.3f;

    private readonly List<Soldier> _tempOpponents = [];
    private float _idleFindTarget;
    private float _minAttackableRange;
    private bool _targetTooNear;
    private bool _findingNewTarget;

    public Soldier? CurrentTarget { get; set; }

    /// <summary>Holds the soldier back from looking for anyone to fight.</summary>
    public bool DisableTargetLookUp { get; set; }

    /// <summary>Whether the first target in reach is met with a step aside before the first attack.</summary>
    protected bool DelayFirstAttack { get; set; }

    public bool CanSelectTarget(Soldier other) => other.CanBeAttacked && Kind.CanSelectTarget(other.Kind);

    /// <param name="instantly">Whether to search even during the pause that follows a fruitless search.</param>
    public void FindTarget(bool instantly)
    {
        if (DisableTargetLookUp || (_idleFindTarget > 0 && !instantly))
        {
            return;
        }

        for (int i = 0; i < UnitData.AttackDatas.Count; i++)
        {
            AttackData attack = UnitData.AttackDatas[i];
            attack.CurrentMaxRange = attack.MaxRange * MathUtils.Random(ShortestReachShare, LongestReachShare);
        }

        Soldier? tooNear = GatherCandidates();
        CurrentTarget = _tempOpponents.Count > 0 ? SelectTarget(_tempOpponents) : tooNear;
        if (CurrentTarget is null)
        {
            _idleFindTarget = MathUtils.Random(0.75f, 1.5f);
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

        CurrentAttack = GetInRangeAttack();
        if (CurrentAttack is null)
        {
            AnimMove();
            KeepTrackingTarget();
            return;
        }

        bool stepsAside = DelayFirstAttack && RandomMove();
        DelayFirstAttack = false;
        if (!stepsAside)
        {
            StopMoving();
            State = SoldierState.Attack;
            if (_attackReloading)
            {
                Relax();
            }
        }
    }

    /// <summary>The allies or opponents within a radius that it may pick; good until its next search.</summary>
    public List<Soldier> FindTargetInRange(float rangeRadius, bool ally)
    {
        _tempOpponents.Clear();
        foreach (Soldier other in ally ? SoldierManager.GetAllies(this) : SoldierManager.GetOpponents(this))
        {
            if (CanSelectTarget(other) && DistanceTo(other) <= rangeRadius)
            {
                _tempOpponents.Add(other);
            }
        }

        return _tempOpponents;
    }

    /// <param name="candidates">At least one.</param>
    protected virtual Soldier SelectTarget(List<Soldier> candidates) => TargetChoice.Nearest(Position, candidates);

    private void ResetTargeting()
    {
        (CurrentTarget, CurrentAttack) = (null, null);
        _targetTooNear = _findingNewTarget = DisableTargetLookUp = false;
        _idleFindTarget = 0;
        _minAttackableRange = UnitData.AttackDatas.Min(attack => (float?)attack.MinRange) ?? float.MaxValue;
        DelayFirstAttack = true;
    }

    /// <returns>The nearest of the opponents that were left out for standing inside every minimum range.</returns>
    private Soldier? GatherCandidates()
    {
        List<Soldier> opponents = SoldierManager.GetOpponents(this);
        CollectionsMarshal.SetCount(_tempOpponents, opponents.Count);
        Span<Soldier> candidates = CollectionsMarshal.AsSpan(_tempOpponents);
        int count = 0;
        Soldier? nearest = null;
        float nearestDistance = _minAttackableRange;
        foreach (Soldier opponent in opponents)
        {
            if (!CanSelectTarget(opponent))
            {
                continue;
            }

            if (_minAttackableRange <= 0 || (DistanceTo(opponent) is var distance && distance >= _minAttackableRange))
            {
                candidates[count++] = opponent;
            }
            else if (distance < nearestDistance)
            {
                (nearest, nearestDistance) = (opponent, distance);
            }
        }

        CollectionsMarshal.SetCount(_tempOpponents, count);
        return nearest;
    }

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
